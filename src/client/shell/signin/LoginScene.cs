/*
 * Builds the scenery behind the sign-in column and then the column itself. Build sets the screen,
 * sky and camera, lays the ground, and calls the helpers that place the town, the distant floating
 * things and two avatars. A subclass that overrides IsChooser gets the same scenery with the
 * kiosk's button added.
 */
using Qelvora.Art;
using Qelvora.Avatar;

namespace Qelvora.Shell;

/// <summary>The front door: a toy town on an island, beside the sign-in column.</summary>
[Scene(SceneLoadingManager.TitleScene)]
public class LoginScene : SceneryBuilder
{
    [Venue]
    private static VenueEntry Entry => new("LoginScene") { Partner = GameConstant.IP_QEL, Maps = [] };

    /// <summary>The chooser is the same front door with a second start button, the exhibition kiosk's.</summary>
    protected virtual bool IsChooser => false;

    /// <summary>
    /// The middle of the plaza. The fountain, its spray and the lamps are placed from it and move
    /// with it; the buildings have coordinates of their own.
    /// </summary>
    private static readonly Vector3 Square = new(0, 0, -1);

    protected override void Build()
    {
        // Whatever game was left for the title may have turned the screen or stopped the clock.
        (Screen.Orientation, Time.Scale) = (ScreenOrientation.Landscape, 1f);
        Sky(Palettes.Seaside);
        // The camera aims at x = -10.5 while the town lies around x = 0, which puts the town to
        // one side and leaves room for the column.
        View(from: new(-9, 9.5f, -40), lookAt: new(-10.5f, 4.6f, 0), fieldOfView: 38);
        Island(Paving.Grass, Outlines.Blob(16, 16, seed: 3), Hues.Water, walled: false);
        Path(Paving.Bricks, 2.4f, new(0, 0, -6), new(-1, 0, -15));
        Plaza(Paving.Flagstones, Square, radius: 7f, accent: Hues.Coral);
        Town();
        Seaside();
        Greeter(AvatarKitSettings.Female, new(-3.4f, 0, -13.2f), emote: 0);
        Greeter(AvatarKitSettings.Male, new(1f, 0, -13.4f), emote: 3);
        SignInScreen.Build(Ui.viewLayer_T, IsChooser);
    }

    private void Town()
    {
        Place(Props.Fountain(), Square, scale: 0.8f);
        // The height of 2.2 is not derived from the fountain's scale of 0.8, so a change to one
        // calls for a look at the other.
        Spot("Spray", Square + Vector3.Up * 2.2f).Add(ParticleEffects.Spray(1.4f));
        Place(Props.ClockTower(), new(0.5f, 0, 10), scale: 0.85f);
        Place(Props.Townhouse(2, width: 6, storeys: 2), new(-6.4f, 0, 8.5f), facing: new(-2, 0, -8), scale: 0.8f);
        Place(Props.Townhouse(5, width: 6, storeys: 3), new(7f, 0, 8), facing: new(2, 0, -8), scale: 0.8f);
        Place(Props.House(1), new(-11f, 0, 1.5f), facing: new(0, 0, -8), scale: 0.7f);
        Place(Props.Tent(Hues.Violet, 3), new(11f, 0, 0.5f), facing: new(0, 0, -10));
        Place(Props.MarketStall(1), new(6.5f, 0, -7), facing: new(0, 0, -14));
        Place(Props.Balloons(2), new(3.8f, 0, -9));
        Place(Props.Bunting(9, 4.6f), new(0, 0, 4.6f));
        Place(Props.CafeTable(Hues.Coral), new(-6f, 0, -7));
        // The radius is 0.2 more than the plaza's 7, so the lamps stand just outside its edge.
        Ring(Props.Lamp(), Square, radius: 7.2f, count: 4, from: 60);
        Place(Props.BlossomTree(1), new(-10.5f, 0, -5.5f));
        Place(Props.BlossomTree(4), new(11f, 0, -6.5f), scale: 0.9f);
        Place(Props.Tree(2), new(-11.5f, 0, 7.5f));
        Place(Props.Tree(3), new(12.5f, 0, 6));
        // The default vector is the origin, so the plants are spread about that point and not
        // about Square.
        Scatter(i => Props.Bush(i, Hues.Pink), default, radius: 14.5f, count: 10, scale: 0.8f);
        Scatter(i => Props.Flowers(i), default, radius: 14.5f, count: 36);
    }

    private void Seaside()
    {
        Mountains(150, from: -50, arc: 110);
        Float(Props.HotAirBalloon(Hues.Coral), new(-13, 11, 24), 0.9f, sway: new(0.8f, 0.7f, 0));
        Float(Props.Blimp(Hues.Violet), new(22, 19, 46), 1f, sway: new(4, 0.5f, 0), yaw: 250);
        Float(Props.Boat(Hues.Coral), new(-13.5f, -1f, -14), 0.9f, sway: new(0.2f, 0.08f, 0), yaw: 60);
    }

    /// <summary>
    /// Drift multiplies sway by a sine or cosine, so each component is the furthest offset on its
    /// axis: the boat moves at most 0.2 along x and 0.08 in height.
    /// </summary>
    private static void Float(Prop prop, Vector3 at, float scale, Vector3 sway, float yaw = 0) =>
        prop.Create(null, at, yaw, scale).Add(new Drift { reach = sway });

    private void Greeter(AvatarKitSettings settings, Vector3 at, int emote)
    {
        var body = Spot("Greeter", at, yaw: 195);
        body.LocalScale = new(2.1f);
        // The animator receives one more than the emote: the 0 and 3 passed by Build arrive as 1
        // and 4.
        AvatarModels.Build(body, settings, RandomLook.For(settings)).animator.SetInt("Action1", emote + 1);
    }
}
