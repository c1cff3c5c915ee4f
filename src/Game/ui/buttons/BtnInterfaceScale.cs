using Engine;

namespace Game;

/// <summary>Makes the interface one step larger (+1) or smaller (−1), within the offered scales.</summary>
public class BtnInterfaceScale : Component
{
    public int direction = 1;

    public override void onClicked()
    {
        var settings = Management.Instance.game?.deviceSettings;
        if (settings == null) return;
        var scales = settings.interfaceScales();
        int at = Array.IndexOf(scales, settings.interfaceScale);
        int next = Math.Clamp((at < 0 ? 0 : at) + Math.Sign(direction), 0, scales.Length - 1);
        settings.setInterfaceScale(scales[next]);
    }
}
