using QelGameSignature;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>The rules of the reaction game. Its object lies over the game's pages, and the popups open on it.</summary>
public sealed class Zadir : Component
{
    public const int Sneeze = 0,
        Yawn = 1;

    private const int IdlePose = 2;
    private const string GameId = GameConstant.Name.Zadir;

    /// <summary>Seconds left on the round's clock.</summary>
    public required float time;

    /// <summary>Seconds that a right answer adds, and that a miss takes.</summary>
    public required float add,
        deduct;

    /// <summary>Seconds to answer in. A right answer takes <see cref="delta"/> off it while it is above <see cref="minimum"/>.</summary>
    public required float current;
    public required float delta;
    public required float minimum;

    /// <summary>Seconds of the idle pose, and of showing the answer.</summary>
    public required float idle,
        rest;

    /// <summary>The points of a right answer, before the factor.</summary>
    public required int basic;

    /// <summary>Right answers in a row after which the factor grows.</summary>
    public required int valid;

    /// <summary>The factor's base, its step and its cap.</summary>
    public required float[] multiplier;

    /// <summary>Degrees that the pot leans towards an answer.</summary>
    public required int tilt;

    public required SceneObject start;
    public required SceneObject pause;
    public required SceneObject end;

    /// <summary>Shown with the result popup.</summary>
    public required SceneObject result;

    /// <summary>Opens the result popup; it waits for the upload's reply.</summary>
    public required Button rewards;
    public required Image boy;
    public required Label final;
    public required Label high;
    public required Label score;
    public required Label timer;
    public required SceneObject pot;
    public required Template<FloatingText> text;

    /// <summary>The answer buttons.</summary>
    public required Button[] input;

    /// <summary>Shown with a positive tilt, and with a negative one.</summary>
    public required SceneObject[] bubble;

    /// <summary>The poses: sneeze, yawn, idle.</summary>
    public required Picture[] action;

    public bool play;

    /// <summary>The points of the last right answer.</summary>
    public int added;
    public int combo;

    /// <summary>The score.</summary>
    public int count;

    /// <summary>The gesture that is shown.</summary>
    public int state;
    public FloatingText? value;
    public UpdateUserGameRankingReturn? data;

    private Dictionary<string, string>? team;

    /// <summary>Raised with whether a gesture got the right answer in time.</summary>
    public event Action<bool>? Judged;

    public void Begin()
    {
        RankedPlay.Begin(GameId);
        start.Destroy();
        play = true;
        After(idle, Play);
        SoundManager.instance.PlaySFX("genieStart");
    }

    public void Check(int id)
    {
        if (!play)
            return;
        CancelTimers();
        Allow(false);
        Pop(id == Yawn ? -tilt : tilt);
        if (id == state)
            Win();
        else
            Lose();
        After(rest, Reset);
    }

    public void Pause(bool on)
    {
        pause.SetActive(on);
        Time.Scale = on ? 0f : 1f;
    }

    public void Result()
    {
        // The popup uses the picks up, and this one may be opened again.
        var picked = GameSaveManager.instance.picked;
        foreach (var (uid, item) in team ??= new(picked))
            picked[uid] = item;
        result.SetActive(true);
        PopupManager.instance.CreateTeamPrefab(Self, data, vert: false);
    }

    public void Retry() => GameVisit.Retry(this);

    public void Rank() =>
        PopupManager.instance.CreateLeaderboard(Self, Self.Scene.Name, vert: false, moveOnClose: true, ifUseID: false);

    public void Quit() => GameVisit.Leave();

    protected override void OnStart()
    {
        score.Text += "0";
        ShowClock();
        Allow(false);
        rewards.Interactable = false;
    }

    protected override void OnUpdate()
    {
        if (!play)
            return;
        if (time > 0f)
        {
            time -= Time.Delta;
            ShowClock();
        }
        else
            GameOver();
    }

    private void Play()
    {
        state = Rng.Range(0, 2);
        Pose(state);
        Allow(true);
        After(current, End);
        SoundManager.instance.PlaySFX(state == Sneeze ? "genieSneeze" : "genieYawn");
    }

    private void End()
    {
        Allow(false);
        Lose();
        Pop(state == Yawn ? -tilt : tilt);
        After(rest, Reset);
    }

    private void Reset()
    {
        Pose(IdlePose);
        Pop(0);
        After(idle, Play);
    }

    private void Win()
    {
        combo++;
        time += add;
        FloatAtClock("+" + Numbers.Text(add), new(1, 0, 1));
        var factor = MathF.Min(multiplier[0] + multiplier[1] * Math.Max(combo - valid, 0), multiplier[2]);
        count += added = Maths.RoundToInt(factor * basic);
        score.Text = Localization.Get("Game/Score") + Numbers.Text(count);
        (value = text.Create(Self)).Show("+" + Numbers.Text(added), new Color(1, 0.92156863f, 0.015686275f));
        if (current > minimum)
            current -= delta;
        SoundManager.instance.PlaySFX("SharedAdd");
        Judged?.Invoke(true);
    }

    private void Lose()
    {
        combo = 0;
        current += delta;
        time -= deduct;
        FloatAtClock(Numbers.Text(-deduct), new(0, 1, 1));
        SoundManager.instance.PlaySFX("SharedDeduct");
        Judged?.Invoke(false);
    }

    private void Pop(int degrees)
    {
        pot.LocalAngles = new(0, 0, degrees);
        if (degrees == 0)
            Array.ForEach(bubble, each => each.SetActive(false));
        else
            bubble[degrees > 0 ? 0 : 1].SetActive(true);
    }

    private void Pose(int pose)
    {
        boy.Picture = action[pose];
        boy.Self.Sized(action[pose].Size.X, action[pose].Size.Y);
    }

    private void Allow(bool answering) => Array.ForEach(input, button => button.Interactable = answering);

    private void FloatAtClock(string seconds, Color color)
    {
        value = text.Create(timer.Self).At(Anchor.Center, 0, -timer.Self.Rect.Height);
        value.rise = -0.5f;
        value.Show(seconds, color);
    }

    private void ShowClock() =>
        timer.Text =
            Localization.Get("Game/Time") + Numbers.Text(TimeSpan.FromSeconds(MathF.Max(time, 0f)), @"mm\:ss\:ff");

    private void GameOver()
    {
        CancelTimers();
        Allow(false);
        play = false;
        ShowClock();
        RankedPlay.End(this, GameId, Numbers.Text(count), OnUploaded);
        final.Text = Localization.Get("Game/Score") + Numbers.Text(count);
        end.SetActive(true);
        SoundManager.instance.PlaySFX("genieEnd");
    }

    private void OnUploaded(UpdateUserGameRankingReturn reply)
    {
        (data, rewards.Interactable) = (reply, true);
        RankedPlay.ReadBest(this, GameId, best => high.Text = Localization.Get("Game/Highscore") + best.scoreString);
    }
}
