using Engine;

namespace Game;

/// <summary>The camera manager and the scene's one camera, "Main Camera", which the garage and the play modes move.</summary>
public static class CameraBuilder
{
    public static Camera build(SceneBuild build, Management management)
    {
        var cameraManager = management.game!.cameraManager = ManagementBuilder.add<CameraManager>(management.game);
        var node = build.root.createChild("Main Camera");
        return cameraManager.mainCamera = node.addComponent(new Camera { fieldOfView = 50, farClipPlane = 500 });
    }
}
