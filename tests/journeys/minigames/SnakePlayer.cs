using Qelvora.Minigames;

namespace Qelvora.Harness;

/// <summary>Plays Snake with the arrow keys, by looking at the lawn.</summary>
public static class SnakePlayer
{
    private static readonly Key[] Arrows = [Key.Up, Key.Right, Key.Down, Key.Left];

    private static Snake Lawn => SceneObject.FindFirst<Snake>()!;

    extension(Guest guest)
    {
        public void EatApples(int apples)
        {
            var level = guest.Read(() => Lawn.level) + apples;
            guest.Expect(
                $"{apples} eaten apples",
                () =>
                {
                    if (guest.Read(() => Turn()) is { } key)
                        guest.Press(key);
                    return guest.Read(() => Lawn.level) >= level;
                },
                seconds: 15f * apples
            );
        }

        /// <summary>Lets go of the keys until the snake has hit the edge and the result can be used.</summary>
        public void CrashSnake() => guest.Expect("the result page", () => guest.CanClick("Game/Retry"));
    }

    /// <summary>The key for the free cell nearest to the food; none when the snake is going there already.</summary>
    private static Key? Turn()
    {
        var game = Lawn;
        if (game.snake.Count == 0)
            return null;
        var way = Enum.GetValues<Snake.Direction>()
            .Select(direction => (Direction: direction, Cell: game.snake[0].Position + Snake.StepOf(direction)))
            .Where(step => Math.Abs(step.Cell.X) <= game.size.x / 2 && Math.Abs(step.Cell.Y) <= game.size.y / 2)
            .Where(step => !game.snake.Exists(segment => segment.Position.SamePlace(step.Cell)))
            .OrderBy(step => Vector3.DistanceSquared(step.Cell, game.supply!.Position))
            .Select(step => step.Direction)
            .FirstOrDefault(game.target);
        return way == game.target ? null : Arrows[(int)way];
    }
}
