/*
 * Takes the cy account through the customizer in one pass, from the welcome message over hair,
 * face, clothes and body to the nickname and saving. Each step starts from the tab or panel that
 * the one before left open, so the clicks cannot be reordered freely.
 */
namespace Qelvora.Harness;

[Tour("CustomizerScene")]
public sealed class CustomizerTour : Tour
{
    public override string Account => "cy";

    /// <summary>
    /// No jump here, unlike the base: signing in must itself lead to the customizer.
    /// </summary>
    protected override void Enter() => Guest.Sees("Customization/P0");

    protected override void Show()
    {
        Shot("Welcome");
        Guest.Click("General/O2");
        Shot(settleSeconds: 1f);
        Guest.Click("Customization/Gender");
        Guest.Click("Customization/TabHead");
        Guest.Click("Hair_201003");
        Guest.Click("Customization/HairColor");
        Shot("Hair", 3f);
        Guest.Click("Swatch 6");
        Guest.Click("Customization/TabFace");
        Guest.Click("Customization/Skin");
        Guest.Click("ColorMap");
        Shot("Face", 1f);
        Guest.Click("General/O2");
        Guest.Click("Customization/TabClothes");
        Guest.Click("Shirt_206003");
        Shot("Clothes", 1.5f);
        Guest.Click("Customization/TabBody");
        Guest.Click("Customization/Walk");
        Shot("Body", 1f);
        Guest.Fill("Customization/Nickname", "Cy");
        Guest.Click("Customization/Save");
        Shot("Save");
    }
}
