/*
 * Sets out the promenade's easels, painter, chest and confetti box, and a booklet by the square.
 * Tappable things pair a prop with a DetectedItem that says what a tap does: the chest opens a
 * popup, and the gift switches on a hidden object. That object's Shower component throws the
 * confetti and hides it again.
 */
using Qelvora.Art;
using static Qelvora.World.Enums;

namespace Qelvora.World.City;

/// <summary>The painter's corner and the small surprises of the promenade, and the newcomers' booklet.</summary>
internal static class CitySights
{
    private const float Promenade = CityScene.Shore + 5.3f;

    public static void Place(StageBuilder city)
    {
        // The easels stand at x = -23.4, -20.5 and -17.6 with yaws of 8, 0 and -8, a shallow fan
        // about the middle one, where the map's mark is also set.
        foreach (var (i, painting) in ((string[])["harbour", "park", "fair"]).Index())
            city.Artwork(
                Pictures.Get("city/" + painting),
                new(-23.4f + i * 2.9f, 0, Promenade),
                8f - i * 8f,
                height: 1.3f,
                easel: true,
                frame: Hues.White
            );
        city.Talker("Painter", new(-15.4f, 0, Promenade - 0.2f), 20, male: false);
        city.MapPlace("PaintersCorner", new(-20.5f, 0, Promenade - 1.5f), "brush", Hues.Violet);

        Picture[] pages = [.. Enumerable.Range(1, 3).Select(page => Pictures.Get($"city/getting-about-{page}"))];
        city.Booklet("GettingAbout", pages, new(-7.2f, 0, -14.4f), -20, Hues.Mint);

        var note = new DetectedItem
        {
            itemType = EventItemType.Popup,
            popupType = EventPopupType.ExpoPopup,
            itemID = "SeaChest",
        };
        city.Usable(Props.Chest(), note, new(23, 0, Promenade), 15, "mail");
        ConfettiBox(city, new(18, 0, Promenade));
    }

    private static void ConfettiBox(StageBuilder city, Vector3 at)
    {
        // Hidden before Shower is added, so that OnEnable waits for the first tap instead of
        // firing while the city is built.
        var shower = city.Spot("Confetti", at + Vector3.Up).Hidden();
        shower.Add(new Shower { confetti = shower.Add(ParticleEffects.Confetti()) });
        var box = new DetectedItem { itemType = EventItemType.ActiveObj, popupSceneObj = shower };
        city.Usable(Props.Gift(Hues.Coral), box, at, 25, "gift", name: "Confetti box");
    }

    /// <summary>Throws its confetti when it is switched on, and then switches itself off for the next tap.</summary>
    private sealed class Shower : Component
    {
        public required Particles confetti;

        protected override void OnEnable() => confetti.Burst(120);

        /// <summary>
        /// Stays active while any confetti is left. Switching off is what lets the next tap enable
        /// it, and so burst, again.
        /// </summary>
        protected override void OnUpdate() => Self.SetActive(confetti.Count > 0);
    }
}
