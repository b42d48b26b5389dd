namespace Qelvora.Harness;

[Tour("SnakeScene")]
public sealed class SnakeTour : GameTour
{
    protected override void Show()
    {
        Shot("Start");
        // The snake below is steered greedily; with these apples it never boxes itself in.
        Guest.Do(() => Rng.Source = new(7));
        Guest.Click("Game/Start");
        Guest.EatApples(5);
        Shot(settleSeconds: 0.2f);
        ShowPause();
        Guest.CrashSnake();
        Shot("Result");
        ShowRanking();
    }
}
