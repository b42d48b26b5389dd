/*
 * Holds the scene side of a ball run whose rules are in a Lua script. Expose gives the script its
 * functions for moving the ball, reading input, changing the world and display, and ending the
 * run; a name that is not known raises a ScriptError. Begin opens the session and then calls the
 * script's own Begin, and Finish ends play. IsPlaying decides whether the script gets frame time
 * and key input, so both fall to zero during a pause. OnLateUpdate moves the camera after the ball
 * and has BallSight fade what hides it.
 */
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
    public required BrasslanceGameManager scores;
    public required Label gemCount;
    public required Label clock;
    public required Label finalGems;
    public required FloatingText say;
    public required SceneObject talk;
    public required Label talkLine;
    public required Dictionary<string, Vector3> checkpoints;
    public required Elevator lift;
    public required ImageProgressSmoother gemBar;
    public required UIFrameAnimation sparkle;
    public required CollisionEventHandler contacts;
    public required Dictionary<string, PointerEventHandler> pads;
    public required DragEventHandler rollPad;
    public required SliderEventHandler viewSlider;
    public required Dictionary<string, Beetle> beetles;
    /// <summary>
    /// Where the gate stands: the camera turns here after the finish, and the shards start above
    /// it.
    /// </summary>
    public required Vector3 goal;
    /// <summary>
    /// The gems not yet taken. TakeGem removes its entry, so ResetWorld reactivates only those
    /// still listed.
    /// </summary>
    public readonly Dictionary<string, SceneObject> gems = [];

    /// <summary>How far the camera stands off, as a share of its usual distance.</summary>
    private float viewHeight = 1f;

    /// <summary>
    /// Set by Finish and cleared by Begin. While it is true, IsPlaying is false, the camera watches
    /// the gate and a further Finish does nothing.
    /// </summary>
    private bool finished;
    /// <summary>
    /// The point the camera follows, which trails the ball smoothly instead of sitting on it.
    /// </summary>
    private Vector3 look;

    /// <summary>Fades the frame's posts, the hammer and whatever else comes between the camera and the ball.</summary>
    public readonly BallSight sight = new();

    public bool IsPlaying => session.ActiveSelf && !list.ActiveSelf && !finished && !welcome.ActiveSelf;

    /// <summary>
    /// Arguments are counted from 1, as in Lua. The functions read this component's fields when the
    /// script calls them, not while they are being registered.
    /// </summary>
    public void Expose(LuaSandbox lua)
    {
        lua.Expose("ball", "push", call => Push(call.NeedNumber(1), call.NeedNumber(2)));
        lua.Expose("ball", "reset", call => Reset(call.NeedText(1)));
        lua.Expose("ball", "height", call => call.Return((double)ball.Self.Position.Y));
        lua.Expose(
            "ball",
            "onContact",
            call => contacts.AddOnCollisionEnter(ScriptRelays.As<OnCollisionEnterCallback>(call.NeedFunction(1)))
        );
        lua.Expose(
            "ball",
            "offContact",
            call => contacts.RemoveOnCollisionEnter(ScriptRelays.As<OnCollisionEnterCallback>(call.NeedFunction(1)))
        );
        lua.Expose("world", "beetle", call => Wind(call.NeedText(1), call.NeedNumber(2), call.Flag(3)));
        lua.Expose("world", "celebrate", _ => Celebrate());
        lua.Expose("input", "pad", call => Pad(call.NeedText(1), call.NeedFunction(2), call.NeedFunction(3)));
        lua.Expose(
            "input",
            "onDrag",
            call =>
            {
                rollPad.AddOnDrag(ScriptRelays.As<OnDragCallback>(call.NeedFunction(1)));
                rollPad.AddOnEndDrag(ScriptRelays.As<OnEndDragCallback>(call.NeedFunction(2)));
            }
        );
        lua.Expose("hud", "gemBar", call => gemBar.SetProgress((float)call.NeedNumber(1)));
        lua.Expose(
            "hud",
            "sparkle",
            _ =>
            {
                // Rewound on each call, so that a sparkle still playing starts again from its
                // first frame.
                sparkle.Self.SetActive(true);
                sparkle.Rewind();
            }
        );
        lua.Expose(
            "view",
            "onSlider",
            call => viewSlider.AddOnValueChanged(ScriptRelays.As<onValueChangedCallback>(call.NeedFunction(1)))
        );
        lua.Expose("view", "slider", call => call.Return((double)(viewSlider.slider?.Value ?? 1f)));
        // Values beyond the range are pulled to its ends: 3 counts as 2. At 0.5 the camera's
        // offset of 6.5 up and 8.5 back becomes 3.25 and 4.25.
        lua.Expose("view", "height", call => viewHeight = Math.Clamp((float)call.NeedNumber(1), 0.5f, 2f));
        lua.Expose("world", "takeGem", call => TakeGem(call.NeedText(1)));
        lua.Expose("world", "reset", _ => ResetWorld());
        // Returns two numbers, sideways and then forward, each -1, 0 or 1.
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
        // A text that is a known term is shown translated, and any other is shown as it stands.
        lua.Expose(
            "game",
            "say",
            call => say.Show(Localization.Has(call.NeedText(1)) ? Localization.Get(call.NeedText(1)) : call.NeedText(1))
        );
        lua.Expose("game", "finish", call => Finish(call.NeedInt(1), call.NeedInt(2)));
        scores.Expose(lua);
        ScriptEntities.Expose(lua, () => Self.Scene);
        SDKAdapter.Expose(lua);
        Util.Expose(lua);
        TcpConnection.Expose(lua);
    }

    public void Begin()
    {
        scores.Self.Require<MinigameManager>().BeginPlay();
        welcome.SetActive(false);
        session.SetActive(true);
        finished = false;
        ShowWind(true);
        // Called last, so that the script finds the session open, the finish cleared and the
        // beetles' panels shown.
        GameMain.Call("Begin");
    }

    /// <summary>
    /// Showing the list page is the whole pause: IsPlaying turns false with it, while the camera
    /// goes on easing by real time.
    /// </summary>
    public void Pause() => list.SetActive(true);

    public void Resume() => list.SetActive(false);

    public void Retry() => LaunchMainScene.Launch<LaunchMainScene>();

    public void Exit() => GameVisit.Leave();

    public void Rank() =>
        PopupManager.instance.CreateLeaderboard(null, GameId, false, moveOnClose: false, ifUseID: true);

    /// <summary>
    /// Without this the view would sweep in from the world's origin during the first frames.
    /// </summary>
    protected override void OnStart() => look = ball.Self.Position;

    protected override void OnLateUpdate()
    {
        // Once the run is over the view stays on the gate, and watches the ball lifted away.
        var target = finished ? goal + new Vector3(0, 1f, -3f) : ball.Self.Position;
        // The exponential makes the easing independent of the frame rate. One step of 1/30 s
        // covers about 18% of the way, and two steps of 1/60 s, at about 9.5% of what is left
        // each, cover the same.
        look = Vector3.Lerp(look, target, 1f - MathF.Exp(-6f * Time.RealDelta));
        view.Self.Position = look + new Vector3(0, 6.5f, -8.5f) * viewHeight;
        // A point a little above and in front of the followed one. BallSight gets it too, to keep
        // the way ahead in view.
        var ahead = look + new Vector3(0, 0.5f, 2.5f);
        view.Self.LookAt(ahead);
        if (finished)
            sight.Clear();
        else
            sight.Update(view.Self.Position, ball.Self, ahead, Time.RealDelta);
    }

    /// <summary>
    /// OnLateUpdate no longer runs once this is disabled, so whatever is faded at that moment would
    /// stay faded.
    /// </summary>
    protected override void OnDisable() => sight.Clear();

    private static string Clock(double seconds)
    {
        // Part seconds are dropped and negative times count as zero: 75.9 gives 01:15. Minutes run
        // on past 59, so 3600 gives 60:00.
        var whole = (int)Math.Floor(Math.Max(0, seconds));
        return $"{whole / 60:00}:{whole % 60:00}";
    }

    private float Axis(Key plus, Key plusLetter, Key minus, Key minusLetter)
    {
        if (!IsPlaying)
            return 0;
        // An arrow and its letter count once when held together, and opposite directions cancel
        // out to 0.
        var up = Input.KeyHeld(plus) || Input.KeyHeld(plusLetter);
        var down = Input.KeyHeld(minus) || Input.KeyHeld(minusLetter);
        return (up ? 1 : 0) - (down ? 1 : 0);
    }

    /// <summary>
    /// The two numbers act as an acceleration, since the ball's mass cancels out of the impulse: a
    /// push of 10 kept up for one second adds about 10 to the speed, friction and contacts apart.
    /// </summary>
    private void Push(double x, double z)
    {
        // The finite test is needed beside the limits, because a comparison with NaN is false and
        // would let it through to the physics.
        if (!double.IsFinite(x) || !double.IsFinite(z) || Math.Abs(x) > 40 || Math.Abs(z) > 40)
            throw new ScriptError("a push is at most 40 each way");
        // Pushed for the length of this frame, so that the ball picks up speed alike at any frame rate.
        ball.AddImpulse(new Vector3((float)x, 0, (float)z) * ball.Mass * Time.Delta);
    }

    private void Reset(string checkpoint)
    {
        if (!checkpoints.TryGetValue(checkpoint, out var at))
            throw new ScriptError($"there is no checkpoint {checkpoint}");
        // The velocities are cleared along with the move, or the ball would roll on from the
        // checkpoint at its old speed.
        ball.Self.Position = at;
        (ball.Velocity, ball.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        // Only a return to the start sends the lift back to its beginning; from any other
        // checkpoint it is left as it is.
        if (checkpoint == "start")
            lift.Reinit();
    }

    private void ResetWorld()
    {
        foreach (var gem in gems.Values)
            gem.SetActive(true);
        gemBar.SetProgress(0);
    }

    /// <summary>The gem bursts into sparks, hops and flies off over the camera.</summary>
    private void TakeGem(string name)
    {
        // The entry goes before the animation starts, so a gem still flying off cannot be taken a
        // second time.
        if (!gems.Remove(name, out var gem))
            throw new ScriptError($"there is no gem {name} left");
        var sparks = ParticleEffects.Sparkles(Theme.Sun);
        // The sparks get an object of their own at the gem's place, since the gem itself moves
        // away and is destroyed.
        new SceneObject("GemSparks") { Position = gem.Position }
            .Add(sparks)
            .Self.Add(new ParticleSystemAutoDestroy());
        // With no steady rate, only the burst of 24 appears.
        sparks.Rate = 0;
        sparks.Burst(24);
        AnimationHelper.PlayGetGem(gem, destroy: true);
    }

    private void Wind(string name, double fraction, bool walking)
    {
        if (!beetles.TryGetValue(name, out var beetle))
            throw new ScriptError($"there is no beetle {name}");
        beetle.Panel.SetHp((float)fraction);
        beetle.Walk.Enabled = walking;
    }

    private void Pad(string direction, LuaCallback down, LuaCallback up)
    {
        if (!pads.TryGetValue(direction, out var pad))
            throw new ScriptError($"there is no arrow {direction}");
        pad.AddOnPointerDown(ScriptRelays.As<OnPointerDownCallback>(down));
        pad.AddOnPointerUp(ScriptRelays.As<OnPointerUpCallback>(up));
    }

    /// <summary>The ball is lifted away over the gate, and shards of gems leap from it and fall about the deck.</summary>
    private void Celebrate()
    {
        // Kinematic, so that gravity and contacts do not work against the lifting animation.
        ball.IsKinematic = true;
        AnimationHelper.PlayGetObject(ball.Self, destroy: false);
        Color[] colors = [0x4CC9F0, 0xE4665A, 0x7BD389, 0xB388F0, 0xFFD35C];
        for (var i = 0; i < 14; i++)
        {
            var shard = BrassArt.Shard(colors[i % colors.Length]).Create(null, goal + new Vector3(0, 3.9f, -0.3f));
            var heading = i * MathF.Tau / 14f;
            shard.Add(new SimpleRotate { rotateSpeed = new(200, 300, 0), isFloat = false });
            // The headings are spread evenly round a circle, and the upward speed steps through
            // 4.5, 5.5 and 6.5. The speed along z stays between -1.5 and -3.5, so that every shard
            // flies from the gate toward the camera's side.
            shard.Add(
                new SimpleJump
                {
                    startSpeed = new(
                        MathF.Cos(heading) * 2.2f,
                        4.5f + i % 3,
                        -1.5f - MathF.Abs(MathF.Sin(heading)) * 2f
                    ),
                    floorY = goal.Y + 0.15f,
                }
            );
        }
    }

    /// <summary>
    /// Counts the lines shown, so that a timer can tell whether its own line is still the latest.
    /// </summary>
    private int talks;

    /// <summary>A line stays up for a few seconds, or until the next one.</summary>
    private void Talk(string term)
    {
        talkLine.Term = term;
        talk.SetActive(true);
        talk.Punch(0.1f);
        // With one line at 0 s and another at 3 s, the first timer finds the count changed at 4.5
        // s and leaves the panel up; the second hides it at 7.5 s.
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
        // A repeated call is ignored, so the gem count of the first one stands.
        if (finished)
            return;
        finished = true;
        talk.SetActive(false);
        // The view draws back over the beetles to watch the gate: their plates would stand huge under the result.
        ShowWind(false);
        // The script hands the score to its board next, which brings the page up.
        finalGems.Text = Numbers.Text(gemsTaken);
    }

    private void ShowWind(bool shown)
    {
        foreach (var beetle in beetles.Values)
            beetle.Panel.Self.SetActive(shown);
    }
}

/// <summary>A wind-up beetle's walk and the panel that shows the wind left in it.</summary>
public sealed record Beetle(SimpleReciprocate Walk, NamePanelComponent Panel);
