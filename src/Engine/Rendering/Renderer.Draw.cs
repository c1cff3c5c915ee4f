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
        frameNumber++;
        drawShadowMaps(camera, aspect, ref frame);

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
        frameCamera = camera;
        int opaque = sortNearestFirst(visible, eye);
        for (int i = 0; i < opaque; i++) draw(byDistance[i], ref frame);
        // The sky after the solid world, behind it: only the pixels nothing covers pay for its colour.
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

    const float ORDER_STEP = 1e7f;
    MeshRenderer[] byDistance = [];
    float[] distances = [];

    /// <summary>
    /// Orders the opaque renderers by their draw order, then nearest first, so the depth test turns away most of what
    /// lies behind or under them before it is shaded (a software rasteriser pays for every covered pixel). Sorts in
    /// arrays kept from frame to frame.
    /// </summary>
    int sortNearestFirst(List<MeshRenderer> list, Vector3 eye)
    {
        int n = list.Count;
        if (byDistance.Length < n)
        {
            byDistance = new MeshRenderer[n * 2];
            distances = new float[n * 2];
        }
        for (int i = 0; i < n; i++)
        {
            var r = list[i];
            byDistance[i] = r;
            float near = r.worldSphere(out var c, out float radius) ? MathF.Max(0f, Vector3.Distance(eye, c) - radius) : float.MaxValue / 4;
            // The order is worth more than any distance: a step of it is farther than the far clip.
            distances[i] = near + r.drawOrder * ORDER_STEP;
        }
        Array.Sort(distances, byDistance, 0, n);
        return n;
    }

    void drawSky(Camera camera, Vector3 eye, ref RenderStats frame)
    {
        setSkyUniforms(skyShader, sky);
        setFloat(skyShader, sky.cloudCover, Math.Clamp(lighting.cloudCover, 0f, 0.9f));
        // Kept within a few thousand units, so the noise's float precision never runs out in a long game.
        var drift = lighting.wind * (float)(scene.time.timeSinceStart % 4000.0);
        setVec2(skyShader, sky.cloudDrift, drift);
        setVec3(skyShader, sky.ambientSky, lighting.ambientSky.rgb);
        // The dome follows the eye and sits inside the far clip, beyond everything drawn; it is seen from inside, so no
        // face culling, and it writes no depth.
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

    /// <summary>Counts drawn frames, so each lit program gets this frame's uniforms once, when it is first used in it.</summary>
    long frameNumber;
    Camera? frameCamera;

    void setFrameUniforms(LitProgram p, Camera camera)
    {
        var s = p.shader;
        setVec3(s, p.viewPos, camera.node.position);
        setVec3(s, p.ambientSky, lighting.ambientSky.rgb);
        setVec3(s, p.ambientGround, lighting.ambientGround.rgb);
        float far = camera.farClipPlane;
        setFloat(s, p.fogStart, lighting.fog ? far * lighting.fogStart : far * 10f);
        setFloat(s, p.fogEnd, lighting.fog ? far : far * 11f);
        setSkyUniforms(s, p.skyPart);
        setShadowUniforms(p);
        p.uniformsFrame = frameNumber;
    }

    unsafe void draw(MeshRenderer r, ref RenderStats frame)
    {
        var mesh = r.mesh!;
        var mat = r.material!;
        var p = programOf(variantOf(r, frameCamera!));
        if (p == null) return;
        if (p.uniformsFrame != frameNumber) setFrameUniforms(p, frameCamera!);
        var c = mat.color;
        p.material.Maps[0].Color = new Raylib_cs.Color(c.rByte, c.gByte, c.bByte, c.aByte);
        // An untextured form samples nothing: with no texture on the map, raylib binds none.
        p.material.Maps[0].Texture = mat.texture != null ? gpuOf(mat.texture) : default;
        setVec3(p.shader, p.emissive, mat.emissive.rgb);
        setInt(p.shader, p.unlit, mat.unlit ? 1 : 0);
        if (p.gloss >= 0) setFloat(p.shader, p.gloss, mat.gloss);
        if (mat.doubleSided) Rlgl.DisableBackfaceCulling();
        Raylib.DrawMesh(gpuOf(mesh).handle, p.material, Matrix4x4.Transpose(r.node.worldMatrix));
        if (mat.doubleSided) Rlgl.EnableBackfaceCulling();
        frame.drawCalls++;
        frame.drawn++;
        frame.triangles += mesh.triangleCount;
    }

}
