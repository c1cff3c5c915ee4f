using Engine;

namespace Game;

/// <summary>A row of the help page: the entry's headline over its text.</summary>
public class UI_HelpItem_Template : Component
{
    public Label? lblHeadline;
    public Label? lblDescription;

    public void setValuesUI(HelpItemData dataObject)
    {
        if (lblHeadline != null) lblHeadline.text = dataObject.headline;
        if (lblDescription != null) lblDescription.text = dataObject.description;
    }
}
