using System.Numerics;
using Raylib_cs;

namespace Engine;

/// <summary>
/// The renderer's graphics resources: the two shader programs, one raylib material that every draw reuses, the
/// sky dome, and the uploaded meshes and textures. All are made on the first frame drawn and freed when the window's
/// graphics context closes.
/// </summary>
public sealed partial class Renderer : IGraphicsHook
{
    Shader litShader, skyShader;
    Raylib_cs.Material drawMaterial, skyMaterial;
    Mesh? skyDome;
    bool gpuReady, gpuFailed;
    readonly List<Mesh> uploadedMeshes = new();
    readonly List<Texture> uploadedTextures = new();
    readonly LitLocations lit = new();
    readonly SkyLocations sky = new();

    sealed class LitLocations
    {
        public int viewPos, ambientSky, ambientGround, emissive, flatShading, unlit, fogStart, fogEnd;
        public SkyLocations skyPart = new();
    }

    sealed class SkyLocations
    {
        public int zenith, horizon, ground, sunDir, sunColor;
    }

    public void onGraphicsReady(Scene s) => ensureGpu();

    public void onGraphicsClosing(Scene s) => releaseGpu();

    bool ensureGpu()
    {
        if (gpuReady) return true;
        if (gpuFailed) return false;
        litShader = Raylib.LoadShaderFromMemory(Shaders.LIT_VERTEX, Shaders.litFragment);
        skyShader = Raylib.LoadShaderFromMemory(Shaders.SKY_VERTEX, Shaders.skyFragment);
        if (!Raylib.IsShaderValid(litShader) || !Raylib.IsShaderValid(skyShader))
        {
            // Without its shaders the 3D view cannot be drawn; say so once and leave the widgets working.
            scene.log.error("The 3D shaders did not compile on this graphics driver; the 3D view stays empty");
            gpuFailed = true;
            return false;
        }
        lit.viewPos = loc(litShader, "viewPos");
        lit.ambientSky = loc(litShader, "ambientSky");
        lit.ambientGround = loc(litShader, "ambientGround");
        lit.emissive = loc(litShader, "emissive");
        lit.flatShading = loc(litShader, "flatShading");
        lit.unlit = loc(litShader, "unlit");
        lit.fogStart = loc(litShader, "fogStart");
        lit.fogEnd = loc(litShader, "fogEnd");
        skyLocations(litShader, lit.skyPart);
        skyLocations(skyShader, sky);

        drawMaterial = Raylib.LoadMaterialDefault();
        drawMaterial.Shader = litShader;
        skyMaterial = Raylib.LoadMaterialDefault();
        skyMaterial.Shader = skyShader;
        skyDome = MeshLibrary.sphere(1f, 12, 24);
        gpuReady = true;
        return true;
    }

    static int loc(Shader s, string name) => Raylib.GetShaderLocation(s, name);

    static void skyLocations(Shader s, SkyLocations l)
    {
        l.zenith = loc(s, "skyZenith");
        l.horizon = loc(s, "skyHorizon");
        l.ground = loc(s, "skyGround");
        l.sunDir = loc(s, "sunDir");
        l.sunColor = loc(s, "sunColor");
    }

    GpuMesh gpuOf(Mesh mesh)
    {
        if (mesh.gpu == null)
        {
            mesh.gpu = GpuMesh.upload(mesh);
            uploadedMeshes.Add(mesh);
        }
        return mesh.gpu;
    }

    Texture2D gpuOf(Texture texture)
    {
        if (texture.gpu == null)
        {
            texture.gpu = GpuTexture.upload(texture, scene.log);
            uploadedTextures.Add(texture);
        }
        return texture.gpu.handle;
    }

    void releaseGpu()
    {
        if (!gpuReady) return;
        foreach (var m in uploadedMeshes) { m.gpu?.release(); m.gpu = null; }
        foreach (var t in uploadedTextures) { t.gpu?.release(); t.gpu = null; }
        uploadedMeshes.Clear();
        uploadedTextures.Clear();
        // The default materials share raylib's default texture; unloading them would free it, so only the shaders go.
        Raylib.UnloadShader(litShader);
        Raylib.UnloadShader(skyShader);
        gpuReady = false;
    }

    static void setVec3(Shader s, int location, Vector3 v) => Raylib.SetShaderValue(s, location, v, ShaderUniformDataType.Vec3);
    static void setFloat(Shader s, int location, float v) => Raylib.SetShaderValue(s, location, v, ShaderUniformDataType.Float);
    static void setInt(Shader s, int location, int v) => Raylib.SetShaderValue(s, location, v, ShaderUniformDataType.Int);

    void setSkyUniforms(Shader s, SkyLocations l)
    {
        setVec3(s, l.zenith, lighting.skyZenith.rgb);
        setVec3(s, l.horizon, lighting.skyHorizon.rgb);
        setVec3(s, l.ground, lighting.skyGround.rgb);
        setVec3(s, l.sunDir, lighting.sunDirection);
        setVec3(s, l.sunColor, lighting.sunColor.rgb);
    }
}
