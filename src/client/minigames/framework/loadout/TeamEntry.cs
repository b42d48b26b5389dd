namespace Qelvora.Minigames;

/// <summary>A tool's row in the tools popup.</summary>
public sealed class TeamEntry : Component
{
    public required Image icon;
    public required Image iconBG;
    public required Image rarityIcon;
    public required Label itemName;
    public required Label infoText;

    /// <summary>The tool's term reads as its name, "_" and its description.</summary>
    public void SetData(Picture? logo, Picture? bg, Picture? rarity, string key, double buff)
    {
        (icon.Picture, iconBG.Picture, rarityIcon.Picture) = (logo, bg, rarity);
        var texts = Localization.Get("Team/" + key).Split('_');
        (itemName.Text, infoText.Text) = (texts[0], $"{texts.ElementAtOrDefault(1)}\n+{Numbers.Text(buff)}%");
    }
}
