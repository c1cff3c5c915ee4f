using System.Numerics;
using Raylib_cs;

namespace Engine;

/// <summary>The frame: camera matrices, opaque surfaces, the sky behind them, transparent surfaces.</summary>
public sealed partial class Renderer
{
    // rlgl face-culling modes.
    const int CULL_FRONT = 0, CULL_BACK = 1;

    public override void render3D()
    {
        var camera = mainCamera;
        if (camera == null || !ensureGpu()) { stats = default; return; }

        float aspect = (float)Math.Max(1, Raylib.GetRenderWidth()) / Math.Max(1, Raylib.GetRenderHeight());
        int rejected = cull(camera, aspect, visible, visibleTransparent);
        var frame = new RenderStats { culled = rejected };

        Matrix4x4 view = camera.viewMatrix, projection = camera.projectionMatrix(aspect);
        Vector3 eye = camera.node.position;
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(view));
        // The mirrored view (see Camera.viewMatrix) shows outside faces clockwise: cull the other side.
        Rlgl.SetCullFace(CULL_FRONT);

        Rlgl.EnableDepthTest();
        setFrameUniforms(camera, eye);
        for (int i = 0; i < visible.Count; i++) draw(visible[i], ref frame);
        // The sky goes after the solid surfaces, behind all of them: only the pixels it shows through are shaded
        // (the showroom hides it entirely), which a software renderer feels in every frame.
        drawSky(camera, eye, ref frame);
        if (visibleTransparent.Count > 0)
        {
            Rlgl.DisableDepthMask();
            for (int i = 0; i < visibleTransparent.Count; i++) draw(visibleTransparent[i], ref frame);
            Rlgl.EnableDepthMask();
        }

        Rlgl.SetCullFace(CULL_BACK);
        Raylib.EndMode3D();
        stats = frame;
    }

    void drawSky(Camera camera, Vector3 eye, ref RenderStats frame)
    {
        setSkyUniforms(skyShader, sky);
        // The dome follows the eye and sits inside the far clip; it is seen from inside, so no face culling.
        float r = camera.farClipPlane * 0.9f;
        var model = Matrix4x4.CreateScale(r) * Matrix4x4.CreateTranslation(eye);
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Raylib.DrawMesh(gpuOf(skyDome!).handle, skyMaterial, Matrix4x4.Transpose(model));
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        frame.drawCalls++;
        frame.triangles += skyDome!.triangleCount;
    }

    void setFrameUniforms(Camera camera, Vector3 eye)
    {
        var s = litShader;
        setVec3(s, lit.viewPos, eye);
        setVec3(s, lit.ambientSky, lighting.ambientSky.rgb);
        setVec3(s, lit.ambientGround, lighting.ambientGround.rgb);
        float far = camera.farClipPlane;
        setFloat(s, lit.fogStart, lighting.fog ? far * lighting.fogStart : far * 10f);
        setFloat(s, lit.fogEnd, lighting.fog ? far : far * 11f);
        setSkyUniforms(s, lit.skyPart);
    }

    unsafe void draw(MeshRenderer r, ref RenderStats frame)
    {
        var mesh = r.mesh!;
        var mat = r.material!;
        var c = mat.color;
        drawMaterial.Maps[0].Color = new Raylib_cs.Color(c.rByte, c.gByte, c.bByte, c.aByte);
        drawMaterial.Maps[0].Texture = mat.texture != null ? gpuOf(mat.texture) : defaultTexture();
        setVec3(litShader, lit.emissive, mat.emissive.rgb);
        setInt(litShader, lit.flatShading, mat.flatShading ? 1 : 0);
        setInt(litShader, lit.unlit, mat.unlit ? 1 : 0);
        if (mat.doubleSided) Rlgl.DisableBackfaceCulling();
        Raylib.DrawMesh(gpuOf(mesh).handle, drawMaterial, Matrix4x4.Transpose(r.node.worldMatrix));
        if (mat.doubleSided) Rlgl.EnableBackfaceCulling();
        frame.drawCalls++;
        frame.drawn++;
        frame.triangles += mesh.triangleCount;
    }

    static Texture2D defaultTexture() =>
        new() { Id = (uint)Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
}
