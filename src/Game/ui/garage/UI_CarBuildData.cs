using Engine;

namespace Game;

/// <summary>
/// How far the build of a locked car made from parts has come: its picture (large, and small at the bar's end, drawn
/// the first time the card shows the car), its name and number of parts, the share collected,
/// the parts still missing one per line, and, while nothing is collected yet, what building a car means. Hidden for
/// any car that is not built from parts or is already built.
/// </summary>
public class UI_CarBuildData : UI_Part
{
    public Node? carBuildData_Desc, carBUildData_Progress, carBUildData_ProgressBar;
    public Label? lblCarName, lblCarPartCount, lblCarPartsToBeCollected, lblNeedToBeBuilt;
    public ProgressBar? progressBarCarBuild;
    public Sprite? spriteVehicle, spriteVehicleMini;

    public override void onCreated() => GarageManager.onSetCar += setValues;

    public void setValues(Car car, bool preview)
    {
        var build = car.carBuild;
        if (build == null) { hide(); logWithName("UI_CarBuildData", car.carID + ": Car Build NULL, Hiding car build data UI"); return; }
        if (!build.inUse) { hide(); logWithName("UI_CarBuildData", car.carID + ": Car Build NOT in use, Hiding car build data UI"); return; }
        if (!car.isCarLocked) { hide(); return; }

        show(true);
        var picture = Management.Instance.game?.garageManager?.carPictures?.pictureOf(car.carInfo?.carAtlasSpriteName ?? "");
        showPicture(spriteVehicle, picture);
        showPicture(spriteVehicleMini, picture);
        if (build.getCarPartsCollectedCount() > 0) carBuildData_Desc?.setActive(false);
        if (lblCarName != null) lblCarName.text = car.carInfo?.carName ?? car.ToString();
        if (lblCarPartCount != null) lblCarPartCount.text = build.carParts.Length.ToString();
        if (progressBarCarBuild != null) progressBarCarBuild.value = build.getCarPartsCollectedCountForProgressBar();
        if (lblCarPartsToBeCollected != null)
        {
            var missing = new System.Text.StringBuilder();
            foreach (var part in build.carParts)
                if (!part.isPartActive) missing.Append(part.carPartName).Append('\n');
            lblCarPartsToBeCollected.text = missing.ToString();
        }
    }

    /// <summary>A sprite shows the picture in its own colours, and nothing while there is none.</summary>
    static void showPicture(Sprite? sprite, Texture? picture)
    {
        if (sprite == null) return;
        sprite.image = picture;
        sprite.color = picture != null ? Color.white : Color.clear;
    }

    void hide() => show(false);

    void show(bool visible)
    {
        carBuildData_Desc?.setActive(visible);
        carBUildData_Progress?.setActive(visible);
        carBUildData_ProgressBar?.setActive(visible);
        lblNeedToBeBuilt?.node.setActive(visible);
    }
}
