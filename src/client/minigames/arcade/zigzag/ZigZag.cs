using System.Collections;
using System.Globalization;
using QelGameSignature;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>The rules of the zig-zag flight. Its object lies over the game's pages, and the popups open on it.</summary>
public sealed class ZigZag : Component
{
    /// <summary>How far above a stage's position the ship flies over its middle.</summary>
    public const float Deck = 1.5f;

    private const string GameId = GameConstant.Name.Skarrow;

    /// <summary>For each heading, left and right: the way the ship flies, and the step from one stage to the next.</summary>
    public required Vector3[] vector;

    /// <summary>Steps of <see cref="vector"/> a second.</summary>
    public required float speed;

    /// <summary>The speed that a gear adds, up to <see cref="max"/>, and that a fall takes.</summary>
    public required float increase;
    public required int max;

    /// <summary>The points of a gear.</summary>
    public required int score;

    /// <summary>The stages that are added when play starts.</summary>
    public required int ahead;

    /// <summary>Seconds of the countdown after a fall.</summary>
    public required int wait;

    /// <summary>Seconds that each picture of the ship and of the effect is shown.</summary>
    public required float cycle;

    public required Camera view;
    public required SceneObject menu;
    public required SceneObject play;
    public required SceneObject pause;
    public required SceneObject resume;
    public required SceneObject end;

    /// <summary>Covers the screen while it is not upright.</summary>
    public required SceneObject load;
    public required Template stage;
    public required Template<FloatingText> text;

    /// <summary>Where the points and the countdown float: over the play field, under every page.</summary>
    public required SceneObject field;
    public required SceneObject ship;
    public required SpriteRenderer model;
    public required SpriteRenderer effect;

    /// <summary>The ship heading left and right, and then the second picture of each.</summary>
    public required Picture[] models;

    /// <summary>The last of these stays.</summary>
    public required Picture?[] effects;

    /// <summary>Shows, and holds, the score.</summary>
    public required Label total;
    public required Label final;
    public required Label record;
    public required List<SceneObject> life;

    /// <summary>Oldest first; at least two to begin with.</summary>
    public required List<SceneObject> stages;

    /// <summary>How far below the ship a stage is taken away.</summary>
    public float size;

    /// <summary>How many of the first stages have been added.</summary>
    public int count;

    /// <summary>The heading.</summary>
    public int input;

    /// <summary>The countdown.</summary>
    public int time;
    public SceneObject? head;
    public FloatingText? value;

    /// <summary>From a fall to the end of its countdown.</summary>
    private bool frozen;

    public event Action? Collected;

    /// <summary>Raised while the ship is still where it left the path.</summary>
    public event Action? Fell;

    public bool IsFlying => play.ActiveSelf && !pause.ActiveSelf && !end.ActiveSelf && !frozen;

    public void Play()
    {
        RankedPlay.Begin(GameId);
        menu.Destroy();
        play.SetActive(true);
        Every(cycle, Animate, firstAfter: 0f);
        for (count = 0; count < ahead; count++)
            Spawn();
    }

    public void Press() => Head(input == 1 ? 0 : 1);

    public void Pause(bool value)
    {
        pause.SetActive(value);
        Time.Scale = value || frozen ? 0f : 1f;
    }

    public void Resume()
    {
        resume.SetActive(false);
        StartRoutine(Go());
    }

    public void Rank() =>
        PopupManager.instance.CreateLeaderboard(Self, Self.Scene.Name, vert: true, moveOnClose: true, ifUseID: false);

    public void Retry() => GameVisit.Retry(this);

    public void Quit()
    {
        (Time.Scale, Screen.Orientation) = (1f, ScreenOrientation.Landscape);
        SceneLoadingManager.instance.LoadPrevScene(SceneLoadingManager.LoadingSceneMode.ImageLoad);
    }

    public void Got()
    {
        StartRoutine(Effect());
        total.Text = Numbers.Text(int.Parse(total.Text, CultureInfo.InvariantCulture) + score);
        NewText().Show("+" + Numbers.Text(score));
        speed = MathF.Min(speed + increase, max);
        SoundManager.instance.PlaySFX("SharedAdd");
        Collected?.Invoke();
    }

    /// <summary>The ship has left the path.</summary>
    public void End()
    {
        // Leaving two stages in one step reports the same fall twice.
        if (frozen || end.ActiveSelf)
            return;
        Fell?.Invoke();
        life[^1].Destroy();
        life.RemoveAt(life.Count - 1);
        resume.SetActive(life.Count > 0);
        if (life.Count == 0)
        {
            GameOver();
            return;
        }
        (frozen, Time.Scale) = (true, 0f);
        ship.Position = (stages[0].Position.XY + Vector2.UnitY * Deck).WithZ(0);
        Head(stages[1].Position.X < stages[0].Position.X ? 0 : 1);
        SoundManager.instance.PlaySFX("SharedDeduct");
    }

    protected override void OnCreate() =>
        (Screen.Orientation, size) = (ScreenOrientation.Portrait, view.OrthographicSize * 1.5f);

    protected override void OnUpdate()
    {
        load.SetActive(Screen.Orientation != ScreenOrientation.Portrait);
        if (!IsFlying)
            return;
        ship.Position += vector[input] * Time.Delta * speed;
        if (stages[0].Position.Y >= ship.Position.Y - size)
            return;
        stages[0].Destroy();
        stages.RemoveAt(0);
        Spawn();
    }

    private void Head(int heading) => (input, model.Picture) = (heading, models[heading]);

    private void Spawn()
    {
        var last = stages[^1];
        head = stage.Create(last.Position + vector[Rng.Range(0, 2)]);
        head.Require<SpriteRenderer>().SortingOrder = last.Require<SpriteRenderer>().SortingOrder - 1;
        stages.Add(head);
    }

    private void Animate() =>
        model.Picture = models[
            Array.IndexOf(models, model.Picture) switch
            {
                0 => 2,
                1 => 3,
                2 => 0,
                _ => 1,
            }
        ];

    private FloatingText NewText()
    {
        value = text.Create(field);
        value.Self.SiblingIndex = 0;
        return value;
    }

    private IEnumerator Effect()
    {
        foreach (var picture in effects)
        {
            (effect.Picture, effect.Enabled) = (picture, picture != null);
            yield return Wait.Seconds(cycle);
        }
    }

    private IEnumerator Go()
    {
        speed -= increase;
        for (time = wait; time > 0; time--)
        {
            var number = NewText();
            (number.size, number.rise) = (number.size * 2.5f, 0.2f);
            number.Show(Numbers.Text(time), Color.White);
            yield return Wait.RealSeconds(1f);
            while (pause.ActiveSelf)
                yield return null;
        }
        (frozen, Time.Scale) = (false, 1f);
    }

    private void GameOver()
    {
        final.Text = total.Text;
        RankedPlay.End(this, GameId, total.Text, OnUploaded);
        end.SetActive(true);
        SoundManager.instance.PlaySFX("zigZagEnd");
    }

    private void OnUploaded(UpdateUserGameRankingReturn reply)
    {
        PopupManager.instance.CreateTeamPrefab(Self, reply, vert: true);
        RankedPlay.ReadBest(this, GameId, best => record.Text = Localization.Get("Game/Highscore") + best.scoreString);
    }
}
