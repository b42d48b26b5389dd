using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Avatar;

/// <summary>The names and pictures of what shops sell, by the ids that the backend uses.</summary>
public static class Goods
{
    /// <summary>The entries of the item icon table for avatars, scooters, parts and keepsakes.</summary>
    public static IEnumerable<ItemUIData.ItemSpriteList> Icons =>
        [
            .. Collectable.All.SelectMany(character =>
                Collectable.Rarities.Select(rarity => Entry($"{character.Id}_{rarity}", character.Portrait(rarity)))
            ),
            .. Scooter.All.Select(scooter => Entry(scooter.Id, scooter.Icon)),
            .. new[] { AvatarKitSettings.Male, AvatarKitSettings.Female }
                .SelectMany(settings => AvatarKitSettings.Slots.SelectMany(settings.GetPresets))
                .Where(preset => preset.ownership != PresetOwnership.Basic)
                .Select(preset => Entry($"{preset.id}", preset.icon)),
            Entry("Plush_Cloud", Pictures.Get("shop/plush-cloud")),
            Entry("Badge_Founder", Pictures.Get("shop/badge-founder")),
            Entry("Trophy_Star", Props.Trophy().Picture),
            Entry("Deed_Meadow", Props.House(1).Picture),
        ];

    /// <summary>A good's term holds its name, "_" and its description. Without a term its id stands in.</summary>
    public static (string Name, string Description) Words(string id)
    {
        var parts = Localization.Find("Shop/" + id)?.Split('_', 2) ?? [id];
        return (parts[0], parts.ElementAtOrDefault(1) ?? "");
    }

    private static ItemUIData.ItemSpriteList Entry(string id, Picture icon) => new([id], icon);
}
