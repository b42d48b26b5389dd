/*
 * Draws the city's posters and logo pictures and hangs them on screens that change between them.
 * Posters and LogoSteps are each built on first use and then kept, and the advert screens share
 * the one Posters array, so changing an element would change it for them all. CitySquare calls
 * Adverts and LiveBanner with places on the ground, while Marquee and Logo take a place relative
 * to a building. Each of the changing signs starts with a picture from the list its component then
 * runs through.
 */
using Qelvora.Art;
using Qelvora.Shell;
using SkiaSharp;

namespace Qelvora.World.City;

/// <summary>The city's changing adverts and signs.</summary>
internal static class CityScreens
{
    /// <summary>
    /// The first access starts the painting of all four posters; later ones return the same array.
    /// </summary>
    private static Picture[] Posters =>
        field ??= [
            Poster(Hues.Blue, Props.Blimp(), Props.HotAirBalloon(Hues.Gold), Props.Star()),
            Poster(Hues.Violet, Props.ArcadeCabinet(), Props.Trophy(), Props.Star()),
            Poster(Hues.Mint, Props.House(0), Props.Sofa(Hues.Coral), Props.Star()),
            Poster(Hues.Pink, Props.Gift(Hues.Violet), Props.Coin(), Props.Star()),
        ];

    /// <summary>
    /// Each bit is one star, from the middle one alone to the full row. The full row has to stay
    /// last, because Logo shows the last step first.
    /// </summary>
    private static Picture[] LogoSteps =>
        field ??= [Stars(0b00100), Stars(0b01110), Stars(0b10101), Stars(0b01010), Stars(0b11111)];

    public static void Adverts(StageBuilder city, Vector3 at, float yaw)
    {
        var back = city.Billboard(Posters[0], at, yaw, 5.6f, 1.9f, Hues.Coral);
        // The second picture hangs 0.02 before the first as its child, so it follows the
        // billboard. Both need alpha blending, or the front one would hide the back one throughout
        // a fade.
        var front = city.Poster(Posters[1], new(0, 0, -0.02f), 5.6f, 3.15f, parent: back.Self);
        (back.Material.Blend, front.Material.Blend) = (Blend.Alpha, Blend.Alpha);
        back.Self.Add(
            new TextureRandomFader
            {
                texList = Posters,
                firstRenderer = back,
                secondRenderer = front,
                changeInerval = 6f,
                shaderProperties = [MaterialPictures.EmissionMap],
            }
        );
    }

    /// <summary>Plays clips, until a live page takes the screen over.</summary>
    public static void LiveBanner(StageBuilder city, Vector3 at, float yaw)
    {
        var size = new Vector2(5.6f, 3.15f);
        city.Tv(at, yaw, ["Clips/balloons", "Clips/skyline"], size.X, 1.9f, Hues.Violet);
        // The live page has to lie over the television's picture: its centre is half the screen's
        // height above the lower edge, 1.9 + 3.15 / 2 = 3.475, and 0.26 towards the front.
        var glass = at + Shapes.Polar(yaw, -0.26f, 1.9f + size.Y / 2f);
        WebviewLiveController.AddScreen(city.Spot("Live banner", glass, yaw), size, "CitySquare");
    }

    public static void Marquee(StageBuilder city, SceneObject building, Vector3 at)
    {
        // The frame is placed in the world, so its position and yaw are converted from the
        // building's. The poster is the building's child and takes the same place unconverted,
        // with a small shift to keep it off the frame.
        city.Place(Props.Frame(6.9f, 4.3f), building.ToWorld(at), building.Angles.Y);
        city.Poster(Posters[0], at + Vector3.Back * 0.08f, 6.9f, 4.3f, parent: building)
            .Self.Add(
                new ChangeEmissionTexture
                {
                    textureList = Posters,
                    WaitingTime = 2,
                    ShortWaitTime = 5f,
                }
            );
    }

    public static void PaperPoster(StageBuilder city, Vector3 at, float yaw)
    {
        var poster = city.Billboard(Posters[1], at, yaw, 3.2f, 1.1f, Hues.Gold);
        // Paper does not glow: the poster takes the scene's light, and its diffuse picture is
        // changed instead of the emission used by the screens.
        poster.Material.Unlit = false;
        poster.Self.Add(
            new ChangeDiffuseTexture
            {
                textureList = Posters,
                WaitingTime = 4,
                ShortWaitTime = 8f,
            }
        );
    }

    public static void Logo(StageBuilder city, SceneObject building, Vector3 at) =>
        city.Poster(LogoSteps[^1], at, 6.4f, 1.6f, parent: building)
            .Self.Add(
                new LogoEmissionChange
                {
                    textureList = LogoSteps,
                    WaitingTime = 2,
                    ShortWaitTime = 1.2f,
                }
            );

    /// <summary>Painted on a worker, because drawing the props' pictures takes a while and the city goes on building meanwhile.</summary>
    private static PixelPicture Poster(Color color, Prop hero, Prop second, Prop star) =>
        PixelPicture.PaintAhead(
            512,
            288,
            canvas =>
            {
                canvas.Clear(color.ToSkia());
                using var paint = new SKPaint { IsAntialias = true, Color = color.Lighter(0.25f).ToSkia() };
                // Twelve wedges of 15 degrees, one every 30, leave equal gaps between rays. The
                // oval's centre, (180, 144), is also that of the large disc, and its radius of 380
                // reaches beyond the farthest corner, about 362 away.
                for (var ray = 0; ray < 12; ray++)
                    canvas.DrawArc(new(-200, -236, 560, 524), ray * 30, 15, true, paint);
                paint.Color = color.Lighter(0.75f).ToSkia();
                canvas.DrawCircle(180, 144, 122, paint);
                canvas.DrawCircle(400, 180, 78, paint);
                // Each picture shares its centre with the disc behind it: 60 + 240 / 2 = 180 and
                // 24 + 240 / 2 = 144.
                hero.Picture.Draw(canvas, SKRect.Create(60, 24, 240, 240));
                second.Picture.Draw(canvas, SKRect.Create(330, 110, 140, 140));
                star.Picture.Draw(canvas, SKRect.Create(420, 18, 72, 72));
            }
        );

    private static PixelPicture Stars(int lit) =>
        PixelPicture.Paint(
            400,
            100,
            canvas =>
            {
                canvas.Clear(Hues.Ink.ToSkia());
                // The lowest bit is the leftmost star. With 0b01110, stars 1 to 3 are gold and 0
                // and 4 are iron. The last one ends at 4 + 4 * 78 + 80 = 396, leaving the same
                // margin of 4 as on the left.
                for (var i = 0; i < 5; i++)
                    Props
                        .Star((lit >> i & 1) == 1 ? Hues.Gold : Hues.Iron)
                        .Picture.Draw(canvas, SKRect.Create(4 + i * 78, 10, 80, 80));
            }
        );
}
