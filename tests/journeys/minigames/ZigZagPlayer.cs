using Qelvora.Minigames;

namespace Qelvora.Harness;

/// <summary>Flies the zig-zag with the space bar, by looking at the path.</summary>
public static class ZigZagPlayer
{
    private static ZigZag Flight => SceneObject.FindFirst<ZigZag>()!;

    extension(Guest guest)
    {
        public void GatherGears(int gears)
        {
            var goal = int.Parse(guest.TextOf("Score")!) + gears * guest.Read(() => Flight.score);
            guest.Expect(
                $"{gears} gears",
                () =>
                {
                    if (guest.Read(() => MustTurn()))
                        guest.Press(Key.Space);
                    return guest.Read(() => int.Parse(Flight.total.Text)) >= goal;
                },
                seconds: 10f + 5f * gears
            );
        }

        /// <summary>Lets the ship fly straight on until it has fallen, and tells whether it has a life left.</summary>
        public bool FallOffPath()
        {
            guest.Expect("a fall", () => guest.CanClick("ZigZag/Resume") || guest.TextOf("FinalScore") != null);
            return guest.Read(() => Flight.life.Count > 0);
        }

        public void CrashShip()
        {
            while (guest.FallOffPath())
                guest.Click("ZigZag/Resume");
        }
    }

    /// <summary>Whether the ship has reached the middle of a stage where the path bends.</summary>
    private static bool MustTurn()
    {
        var game = Flight;
        Vector2 InSteps(Vector3 way) => way.XY / ZigZagArt.Step;
        Vector2 FromMiddle(SceneObject stage) =>
            InSteps(game.ship.Position - stage.Position - Vector3.Up * ZigZag.Deck);
        var (i, below) = game.stages.SkipLast(1).Index().MinBy(stage => FromMiddle(stage.Item).Length());
        var onwards = game.stages[i + 1].Position.X < below.Position.X ? 0 : 1;
        return game.IsFlying
            && onwards != game.input
            && Vector2.Dot(FromMiddle(below), InSteps(game.vector[game.input])) > -0.15f;
    }
}
