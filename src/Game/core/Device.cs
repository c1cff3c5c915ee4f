using Engine;

namespace Game;

/// <summary>Questions about the running device, answered by the platform of the running scene.</summary>
public static class Device
{
    public static bool isDeviceMobile() => Scene.current.platform.isMobile;
    public static bool isDeviceAndroid() => Scene.current.platform.platform == RuntimePlatform.ANDROID;
    public static bool isDeviceIos() => Scene.current.platform.platform == RuntimePlatform.IOS;
    public static bool isDeviceIpad() => Scene.current.platform.deviceModel.Contains("iPad", StringComparison.Ordinal);

    /// <summary>Screen height over width.</summary>
    public static float getResolutionScale()
    {
        var input = Scene.current.input;
        return (float)input.screenHeight / input.screenWidth;
    }
}
