namespace Game;

/// <summary>One entry of the help page: a headline and the text under it.</summary>
public sealed class HelpItemData
{
    public string headline = "";
    public string description = "";

    public void setValuesData(string headline, string description)
    {
        this.headline = headline;
        this.description = description;
    }
}
