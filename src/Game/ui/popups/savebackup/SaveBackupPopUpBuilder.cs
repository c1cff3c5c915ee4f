/*
 * Builds the damaged-save card with an empty text, which `UI_PopUp_SaveBackup.updateUI` fills from
 * the save problem.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>The damaged-save card: the notice in words, and "restore backup" beside "keep playing".</summary>
public static class SaveBackupPopUpBuilder
{
    public static UI_PopUp_SaveBackup build(Node layer)
    {
        var style = layer.scene.system<WidgetSystem>().style;
        var popUp = UiKit.popUp<UI_PopUp_SaveBackup>(layer, UI_PopUps.PopUp.SAVE_BACKUP);
        var card = UiKit.popUpCard(popUp, new Vector2(640, 350), "SAVED PROGRESS");

        var text = WidgetFactory.label(card.node, "lblText", "", style.fontBody).at(Anchor.STRETCH_TOP, 0, 84);
        text.wrap = true;
        text.verticalAlign = VerticalAlign.TOP;
        // The text ends at 84 + 160 = 244, just above the buttons, whose top is at 350 - 32 - 68 =
        // 250.
        text.size = new Vector2(-2 * GameStyle.MARGIN, 160);
        popUp.lblText = text;

        var buttonSize = new Vector2(280, GameStyle.primaryButton.Y);
        // Needs no closing action beside it: `BtnRestoreBackup` closes the pop-up itself after
        // restoring, and does nothing when no backup is offered.
        UiKit.primaryButton(card.node, "BtnRestore", "RESTORE BACKUP", buttonSize).on(new BtnRestoreBackup())
            .widget.at(Anchor.BOTTOM_RIGHT, -GameStyle.MARGIN, -GameStyle.MARGIN);
        WidgetFactory.button(card.node, "BtnKeep", "KEEP PLAYING", buttonSize).on(new BtnPopUp { action = BtnPopUp.Action.CLOSE })
            .widget.at(Anchor.BOTTOM_LEFT, GameStyle.MARGIN, -GameStyle.MARGIN);
        return popUp;
    }
}
