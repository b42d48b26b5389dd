using QelGameSignature;
using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;

namespace Qelvora.Scripting;

/// <summary>
/// The front of the ball run: the ball, its camera, the keys and the pages. The course's rules are the game's script,
/// which hears of gems, monsters, checkpoints and the goal through the course's triggers.
/// </summary>
public sealed class BrassRun : Component
{
    public const string GameId = GameConstant.Name.Brasslance;

    public required Body ball;
    public required Camera view;
    public required SceneObject welcome;
    public required SceneObject session;
    public required SceneObject list;
    public required SceneObject result;
    public required Label gemCount;
    public required Label clock;
    public required Label finalScore;
    public required Label bestScore;
    public required Label finalGems;
    public required FloatingText say;
    public required SceneObject talk;
    public required Label talkLine;
    public required Dictionary<string, Vector3> checkpoints;
    public required Elevator lift;
    public readonly Dictionary<string, SceneObject> gems = [];

    /// <summary>The arrows on the screen that are held down, for a mouse or a touch.</summary>
    public readonly HashSet<Key> held = [];

    private bool finished;
    private Vector3 look;

    public bool IsPlaying => session.ActiveSelf && !list.ActiveSelf && !finished && !welcome.ActiveSelf;

    public void Expose(LuaSandbox lua)
    {
        lua.Expose("ball", "push", call => Push(call.NeedNumber(1), call.NeedNumber(2)));
        lua.Expose("ball", "reset", call => Reset(call.NeedText(1)));
        lua.Expose("ball", "height", call => call.Return((double)ball.Self.Position.Y));
        lua.Expose("world", "takeGem", call => TakeGem(call.NeedText(1)));
        lua.Expose("world", "reset", _ => ResetWorld());
        lua.Expose(
            "input",
            "axis",
            call => call.Return(Axis(Key.Right, Key.D, Key.Left, Key.A), Axis(Key.Up, Key.W, Key.Down, Key.S))
        );
        lua.Expose("hud", "gems", call => gemCount.Text = Numbers.Text(call.NeedInt(1)));
        lua.Expose("hud", "time", call => clock.Text = Clock(call.NeedNumber(1)));
        lua.Expose("ui", "talk", call => Talk(call.NeedText(1)));
        lua.Expose("ui", "hideTalk", _ => talk.SetActive(false));
        lua.Expose("game", "delta", call => call.Return(IsPlaying ? (double)Time.Delta : 0d));
        lua.Expose("game", "sound", call => SoundManager.instance.PlaySFX(call.NeedText(1)));
        lua.Expose(
            "game",
            "say",
            call => say.Show(Localization.Has(call.NeedText(1)) ? Localization.Get(call.NeedText(1)) : call.NeedText(1))
        );
        lua.Expose("game", "finish", call => Finish(call.NeedInt(1), call.NeedInt(2)));
        SDKAdapter.Expose(lua);
        Util.Expose(lua);
        TcpConnection.Expose(lua);
    }

    public void Begin()
    {
        RankedPlay.Begin(GameId);
        welcome.SetActive(false);
        session.SetActive(true);
        finished = false;
        GameMain.Call("Begin");
    }

    public void Pause() => list.SetActive(true);

    public void Resume() => list.SetActive(false);

    public void Retry() => GameVisit.Retry(this);

    public void Exit() => GameVisit.Leave();

    public void Rank() =>
        PopupManager.instance.CreateLeaderboard(null, GameId, false, moveOnClose: false, ifUseID: true);

    protected override void OnStart() => look = ball.Self.Position;

    protected override void OnLateUpdate()
    {
        var target = ball.Self.Position;
        look = Vector3.Lerp(look, target, 1f - MathF.Exp(-6f * Time.RealDelta));
        view.Self.Position = look + new Vector3(0, 6.5f, -8.5f);
        view.Self.LookAt(look + new Vector3(0, 0.5f, 2.5f));
    }

    private static string Clock(double seconds)
    {
        var whole = (int)Math.Floor(Math.Max(0, seconds));
        return $"{whole / 60:00}:{whole % 60:00}";
    }

    private float Axis(Key plus, Key plusLetter, Key minus, Key minusLetter)
    {
        if (!IsPlaying)
            return 0;
        var up = Input.KeyHeld(plus) || Input.KeyHeld(plusLetter) || held.Contains(plus);
        var down = Input.KeyHeld(minus) || Input.KeyHeld(minusLetter) || held.Contains(minus);
        return (up ? 1 : 0) - (down ? 1 : 0);
    }

    private void Push(double x, double z)
    {
        if (!double.IsFinite(x) || !double.IsFinite(z) || Math.Abs(x) > 40 || Math.Abs(z) > 40)
            throw new ScriptError("a push is at most 40 each way");
        ball.AddForce(new Vector3((float)x, 0, (float)z));
    }

    private void Reset(string checkpoint)
    {
        if (!checkpoints.TryGetValue(checkpoint, out var at))
            throw new ScriptError($"there is no checkpoint {checkpoint}");
        ball.Self.Position = at;
        (ball.Velocity, ball.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        if (checkpoint == "start")
            lift.Reinit();
    }

    private void ResetWorld()
    {
        foreach (var gem in gems.Values)
            gem.SetActive(true);
    }

    private void TakeGem(string name)
    {
        if (!gems.TryGetValue(name, out var gem))
            throw new ScriptError($"there is no gem {name}");
        var start = gem.Position;
        Tween
            .Run(
                this,
                0.6f,
                t =>
                {
                    gem.Position = start + new Vector3(0, 2.5f * t, 0);
                    gem.LocalScale = Vector3.One * (1 + t);
                }
            )
            .OnComplete(() =>
            {
                gem.SetActive(false);
                (gem.Position, gem.LocalScale) = (start, Vector3.One);
            });
    }

    private int talks;

    /// <summary>A line stays up for a few seconds, or until the next one.</summary>
    private void Talk(string term)
    {
        talkLine.Term = term;
        talk.SetActive(true);
        talk.Punch(0.1f);
        var shown = ++talks;
        After(
            4.5f,
            () =>
            {
                if (shown == talks)
                    talk.SetActive(false);
            }
        );
    }

    private void Finish(int score, int gemsTaken)
    {
        if (finished)
            return;
        finished = true;
        talk.SetActive(false);
        finalScore.Text = Numbers.Text(score);
        finalGems.Text = Numbers.Text(gemsTaken);
        result.SetActive(true);
        RankedPlay.End(
            this,
            GameId,
            Numbers.Text(score),
            reply =>
            {
                RankedPlay.ReadBest(this, GameId, best => bestScore.Text = Numbers.Text(best.score));
                PopupManager.instance.CreateTeamPrefab(null, reply, false);
            }
        );
    }
}
