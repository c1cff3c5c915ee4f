using Engine;

namespace Game;

/// <summary>The guidance arrow's play manager and the arrow itself, hidden until a mode starts it.</summary>
public static class GpsBuilder
{
    public static GpsManager build(SceneBuild build, Management management, float height)
    {
        var gamePlay = management.gamePlay!;
        var gps = gamePlay.gpsManager = ManagementBuilder.add<GpsManager>(gamePlay);
        gps.distanceY = height;
        gps.arrowMaterial = new Material("gps arrow", Color.white);
        gps.arrow = build.root.createChild("GPS Arrow");
        gps.arrowMesh = GpsArrowLook.build(gps.arrow, gps.arrowMaterial);
        gps.arrow.setActive(false);
        return gps;
    }
}
