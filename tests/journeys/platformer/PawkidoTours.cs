using Pawkido;

namespace Qelvora.Harness;

/// <summary>Pawkido's menu and each of its pages.</summary>
[Tour("CrumbitMinigame")]
public sealed class PawkidoMenuTour : GameTour
{
    protected override void Show()
    {
        ShowTutorial();
        Shot("Start");
        foreach (var page in (string[])["Pawkido/Play", "Pawkido/Characters", "Pawkido/Shop", "Pawkido/Help"])
        {
            Guest.Click(page);
            Shot(page.Split('/')[1]);
            Guest.Click("Pawkido/Back");
        }
        Guest.Click("Pawkido/Shop");
        Guest.Click("BuyLife");
        Guest.Click("BuyLife");
        Guest.Click("BuyLife");
        Shot("NotEnough");
        Guest.Click("Pawkido/Close");
    }
}

/// <summary>A road in play, paused, finished and lost.</summary>
[Tour("Level1")]
[Tour("Level2")]
[Tour("Level3")]
[Tour("CrumbitMinigameLoop")]
public sealed class PawkidoRoadTour : GameTour
{
    protected override void Show()
    {
        Guest.Until("the play", () => GameManager.Instance is { State: GameManager.GameState.Playing }, 10f);
        Guest.Wait(2.4f);
        Guest.Press(Key.Space, 0.3f);
        Shot("Jump", settleSeconds: 0.1f);
        ShowPause();
        Guest.RunRoad(30f, until: () => GameManager.Instance!.Player.Self.Position.X > 20f);
        Shot("Further", settleSeconds: 0.1f);
        if (Scene == "Level2")
        {
            // The cake hill and the wafers before the sugar bowl's arena.
            Guest.RunRoad(120f, until: () => GameManager.Instance!.Player.Self.Position.X > 151f);
            Shot("Hill", settleSeconds: 0.1f);
        }
        if (Scene != "CrumbitMinigameLoop")
        {
            // Played out to the beaten boss. The foes' moves are drawn at random, so a road can be lost: the player
            // then goes on from the checkpoint, as a person would, and plays on.
            Guest.RunRoad(150f);
            var tries = 0;
            for (; tries < 3 && !Cleared(); tries++)
            {
                if (Guest.Shows("General/O2"))
                    Guest.Click("General/O2");
                Guest.Click("Pawkido/Continue");
                Guest.Until("the play", () => GameManager.Instance is { State: GameManager.GameState.Playing }, 10f);
                Guest.RunRoad(150f);
            }
            Guest.Sees("Pawkido/Cleared");
            bool Cleared()
            {
                Guest.Expect("the road's end", () => Guest.Shows("Pawkido/Cleared") || Guest.Shows("Pawkido/Continue"));
                return Guest.Shows("Pawkido/Cleared");
            }
            // The team's rewards come over the first result of a visit only: a lost road's page took them.
            if (tries == 0)
            {
                Guest.Sees("General/O2");
                Shot("Rewards");
                Guest.Click("General/O2");
            }
            Shot("Cleared", settleSeconds: 1f);
            return;
        }
        // Without a jump the run ends in the tea, a life at a time.
        Guest.Until("the end of the run", () => GameManager.Instance!.State == GameManager.GameState.Dead, 90f);
        Guest.Sees("Pawkido/GameOver");
        Guest.Sees("General/O2");
        Guest.Click("General/O2");
        Shot("Lost", settleSeconds: 1.5f);
    }
}
