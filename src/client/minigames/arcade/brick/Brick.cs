using System.Collections;
using System.Globalization;
using QelGameSignature;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>The rules of the brick breaker, on its camera: paddle, chances, levels and score.</summary>
public sealed class Brick : Component
{
    /// <summary>The names of the special bricks.</summary>
    public const string Strong = "Damage",
        Resizing = "Resize",
        Doubling = "Double";

    private const string GameId = GameConstant.Name.Brick;
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>The balls' speed. It grows by <see cref="difficulty"/> a level while it is below <see cref="maximum"/>.</summary>
    public float rate = 7.5f;
    public float difficulty = 0.7f;
    public float maximum = 10.5f;

    /// <summary>Seconds that a special brick's effect lasts.</summary>
    public int buff = 10;

    /// <summary>Points for removing a brick, and for leaving one with one, two and three hits.</summary>
    public int hp0 = 10,
        hp1 = 5,
        hp2 = 6,
        hp3 = 8;
    public int life = 3;

    /// <summary>The paddle's speed under keys and buttons.</summary>
    public int speed = 12;

    /// <summary>Half the width of the field.</summary>
    public required float border;

    /// <summary>How far a resized paddle's scale may lie from the normal one.</summary>
    public float range = 0.45f;
    public float deadzone = 0.05f;

    /// <summary>The paddle's largest step in a frame under the gyroscope.</summary>
    public float sensitivity = 0.3f;

    /// <summary>The paddle follows the main ball, and the game goes on by itself.</summary>
    public bool auto;
    public bool hasGyroscope = true;

    public required Template area;
    public required Template ball;
    public required Template platform;
    public Template<Image> currencyData = RewardIcons.Template;

    /// <summary>Holds the chance markers, which are named from "1" on.</summary>
    public required SceneObject chance;

    /// <summary>The button that skips the count-up.</summary>
    public required SceneObject ender;

    /// <summary>The pause panel.</summary>
    public required SceneObject list;

    /// <summary>The panel after a cleared level.</summary>
    public required SceneObject next;

    /// <summary>The panel after a lost chance.</summary>
    public required SceneObject ready;

    /// <summary>Waits for the first launch of a level.</summary>
    public required SceneObject wait;
    public required SceneObject rank;
    public required SceneObject result;
    public required SceneObject session;
    public required SceneObject welcome;
    public required SceneObject rewardList;
    public required Hold left;
    public required Hold right;

    /// <summary>The level, the time and the score in play.</summary>
    public required Label count,
        display,
        meter;

    /// <summary>On the panel after a cleared level.</summary>
    public required Label midlevel,
        midscore;

    /// <summary>On the result panel.</summary>
    public required Label level,
        score,
        bestScore;
    public required Label gyro;
    public required Label music;

    /// <summary>The balls in play, the main one first.</summary>
    public readonly List<SceneObject> play = [];

    /// <summary>The score; during a count-up it trails the one in <see cref="meter"/>.</summary>
    public int point;
    public int index = 1;

    /// <summary>Whether the balls are strong.</summary>
    public bool boost;

    /// <summary>The game times at which the strong balls and the paddle's size wear off.</summary>
    public float reset,
        resize;

    /// <summary>Asks the count-up to jump to its end.</summary>
    public bool end;

    /// <summary>Whether time has been stopped for the start screen.</summary>
    public bool ran;
    public float factor;
    public int basic;
    public int time;
    public float timer;
    public float tilt;

    /// <summary>The paddle.</summary>
    public SceneObject? control;
    public CapsuleCollider2D capsule = null!;
    public Vector2 origin;
    public SceneObject? stage;
    public SceneObject? popup;
    public Image? currencySum;
    public CurrencyUIData? CurrencyDB;

    private Vector3 ballStart;
    private float normalWidth;
    private bool gyroEnabled;

    /// <summary>The label that a count-up is running in.</summary>
    private Label? counting;

    /// <summary>Raised with a brick that gave points; one that was removed is already switched off.</summary>
    public event Action<SceneObject>? Struck;

    /// <summary>Raised with the place where a ball fell, and whether it was the last in play.</summary>
    public event Action<Vector3, bool>? Dropped;

    /// <summary>Raised for a cleared level, with whether it was the last.</summary>
    public event Action<bool>? Cleared;

    private int Total => int.Parse(meter.Text, CultureInfo.InvariantCulture);

    public void Setup()
    {
        RankedPlay.Begin(GameId);
        StopForStart();
        welcome.SetActive(false);
        session.SetActive(true);
        wait.SetActive(true);
        area.Create();
        ballStart = AddBall(ball.Create()).Position;
        LoadLevel();
        ShowTime();
        control = platform.Create();
        (capsule, origin, normalWidth) = (
            control.Require<CapsuleCollider2D>(),
            control.Position.XY,
            control.LocalScale.X
        );
    }

    public void Begin()
    {
        Time.Scale = 1f;
        wait.SetActive(false);
    }

    /// <summary>Goes on after a lost chance or a cleared level: at once, or by way of the wait panel.</summary>
    public void Reset(bool mode)
    {
        FinishCount();
        next.SetActive(false);
        ready.SetActive(false);
        ShowTime();
        play[0].Require<Body2D>().Velocity = Vector2.UnitY * rate;
        if (mode)
            Time.Scale = 1f;
        else
            wait.SetActive(true);
    }

    public void Skip()
    {
        end = true;
        ender.SetActive(false);
    }

    public void Pause()
    {
        list.SetActive(true);
        Time.Scale = 0f;
    }

    public void Resume()
    {
        list.SetActive(false);
        if (!ready.ActiveSelf && !wait.ActiveSelf && !next.ActiveSelf)
            Time.Scale = 1f;
    }

    public void Mute() => PlazaOptions.ToggleSound(music);

    public void Gyro() => PlazaOptions.ToggleGyro(gyro, ref gyroEnabled);

    public void Rank(bool on) => rank.SetActive(on);

    public void Retry()
    {
        GameVisit.Retry(this);
        gyroEnabled = false;
    }

    public void Exit()
    {
        Runtime.TargetFrameRate = 30;
        ItemUIManager.instance.ReleaseCurrencyUIAsset();
        GameVisit.Leave();
    }

    public SceneObject AddBall(SceneObject copy)
    {
        copy.Require<Ball>().main = this;
        play.Add(copy);
        if (boost)
            Tint(copy, Red);
        return copy;
    }

    public void AddPoints(int points, SceneObject brick)
    {
        meter.Text = Numbers.Text(point += points);
        popup = Resources.Load<Template>("Value")!.Create(brick.Position);
        popup.Require<FloatingText>().Show(Numbers.Text(points));
        Struck?.Invoke(brick);
    }

    public void StrengthenBalls()
    {
        (boost, reset) = (true, Time.Now + buff);
        play.ForEach(each => Tint(each, Red));
    }

    public void ResizePaddle()
    {
        resize = Time.Now + buff;
        var width = Rng.Range(normalWidth - range, normalWidth + range);
        ShapePaddle(width, width > normalWidth ? new Color(0, 1, 0) : new Color(1, 0, 1));
    }

    /// <summary>Returns the chance marker that it cost, if any.</summary>
    public SceneObject? LoseBall(SceneObject lost)
    {
        Dropped?.Invoke(lost.Position, play.Count == 1);
        if (play.Count == 1 && life > 1)
            return LoseChance();
        play.Remove(lost);
        lost.Hidden().Destroy();
        if (play.Count > 0)
            return null;
        Time.Scale = 0f;
        ShowResult();
        score.Text = Numbers.Text(point);
        chance.Destroy();
        return null;
    }

    protected override void OnCreate()
    {
        Runtime.TargetFrameRate = 60;
        if (!hasGyroscope)
            gyro.Term = PlazaOptions.NoGyro;
        if (Screen.Width / (float)Screen.Height < 1.7777778f)
            Get<Camera>()?.OrthographicSize = 7.5f;
        StartRoutine(LoadCurrencies());
    }

    protected override void OnStart() =>
        music.Term = SoundManager.instance.GetBGMEnabled() ? PlazaOptions.SoundOn : PlazaOptions.SoundOff;

    protected override void OnUpdate()
    {
        // The loading scene needs running time until it has gone.
        if (!ran && Scenes.Loaded.First() == Self.Scene)
            StopForStart();
        if (control != null && play.Count > 0)
        {
            if (Time.Scale > 0f)
                Advance(control);
            // Both panels stop time, so this cannot wait for it to run.
            if (auto && (next.ActiveSelf || ready.ActiveSelf))
                Reset(mode: true);
        }
        if (stage != null && stage.Children.Count == 0 && !result.ActiveSelf)
            ClearLevel();
    }

    private static void Tint(SceneObject piece, Color color) => piece.Require<SpriteRenderer>().Color = color;

    private void StopForStart() => (ran, Time.Scale) = (true, 0f);

    private IEnumerator LoadCurrencies()
    {
        yield return ItemUIManager.instance.CallCurrencyUIAsset();
        CurrencyDB = ItemUIManager.instance.currencyuidata;
    }

    private void LoadLevel()
    {
        stage = Resources.Load<Template>("Brick " + Numbers.Text(index))!.Create();
        var terms = stage.Require<BrickLevel>();
        (factor, basic, time, timer) = (terms.factor, terms.basic, terms.time, terms.time);
        display.Color = Color.White;
    }

    private void ShowTime() => display.Text = Numbers.Text((int)timer);

    private void Advance(SceneObject paddle)
    {
        void MoveTo(float x)
        {
            var reach = border - capsule.Size.X * paddle.LocalScale.X / 2f;
            paddle.Position = paddle.Position with { X = Math.Clamp(x, -reach, reach) };
        }

        MoveTo(paddle.Position.X);
        if (Time.Now > resize)
            ShapePaddle(normalWidth, Color.White);
        if (Time.Now > reset)
            WeakenBalls();
        if (timer < Time.Delta)
            display.Color = Red;
        timer = MathF.Max(timer - Time.Delta, 0f);
        ShowTime();

        if (auto)
        {
            MoveTo(play[0].Position.X);
            return;
        }
        if (left.held || Input.KeyHeld(Key.A) || Input.KeyHeld(Key.Left))
            MoveTo(paddle.Position.X - Time.Delta * speed);
        if (right.held || Input.KeyHeld(Key.D) || Input.KeyHeld(Key.Right))
            MoveTo(paddle.Position.X + Time.Delta * speed);
        if (!gyroEnabled)
            return;
        if (Input.GyroRate.Y is var turn and not 0f)
            tilt = MathF.CopySign(MathF.Max(MathF.Abs(turn) - deadzone, 0f), turn);
        MoveTo(paddle.Position.X + Math.Clamp(tilt, -sensitivity, sensitivity));
    }

    private void ShapePaddle(float width, Color color)
    {
        control!.LocalScale = control.LocalScale with { X = width };
        Tint(control, color);
    }

    private void WeakenBalls()
    {
        boost = false;
        play.ForEach(each => Tint(each, Color.White));
    }

    private void BackToStart() => (play[0].Position, control!.Position) = (ballStart, origin.WithZ(0));

    private SceneObject LoseChance()
    {
        Time.Scale = 0f;
        ready.SetActive(true);
        BackToStart();
        var marker = chance.Tree().First(piece => piece.Name == Numbers.Text(life));
        Popup(chance, chance.ToLocal(marker.Position).XY, new(100)).Show("-1", Red);
        marker.Destroy();
        life--;
        return marker;
    }

    private void ClearLevel()
    {
        SoundManager.instance.PlaySFX("brickPass");
        var bonus = Maths.RoundToInt(timer * factor);
        meter.Text = Numbers.Text(basic + point + bonus);
        Time.Scale = 0f;
        stage!.Destroy();
        stage = null;

        var isLast = !Resources.Exists("Brick " + Numbers.Text(index + 1));
        Cleared?.Invoke(isLast);
        if (isLast)
        {
            ShowResult();
            ShowBonus(score, bonus);
            return;
        }
        ShapePaddle(normalWidth, Color.White);
        WeakenBalls();
        next.SetActive(true);
        midlevel.Text = Numbers.Text(index);
        ShowBonus(midscore, bonus);
        if (rate < maximum)
            rate += difficulty;
        play[1..].ForEach(extra => extra.Destroy());
        play.RemoveRange(1, play.Count - 1);
        BackToStart();
        count.Text = Numbers.Text(++index);
        LoadLevel();
        Popup(count.Self, new(25, -7.5f), new(50)).Show("+1");
    }

    private void ShowBonus(Label target, int bonus)
    {
        StartRoutine(CountUp(target));
        var text = Popup(target.Self, new(480, -25), new(500, 40));
        (text.alignment, text.seconds, text.size) = (Anchor.Left, 4f, 38f);
        text.Show($"+{Numbers.Text(basic)}+{Numbers.Text(bonus)}");
    }

    private FloatingText Popup(SceneObject parent, Vector2 offset, Vector2 size)
    {
        popup = Resources.Load<Template>("Value")!.Create(parent).Sized(size.X, size.Y).At(Anchor.Center);
        popup.LocalPosition = offset.WithZ(0);
        var text = popup.Require<FloatingText>();
        // These lie near the top of the screen, with no room to rise.
        (text.size, text.rise) = (size.Y * 0.8f, 0.1f);
        return text;
    }

    private IEnumerator CountUp(Label target)
    {
        counting = target;
        ender.SetActive(true);
        while (counting != null && point < Total)
        {
            target.Text = Numbers.Text(++point);
            if (end || Input.KeyHeld(Key.Space) || Input.KeyHeld(Key.Enter))
                break;
            yield return null;
        }
        FinishCount();
    }

    /// <summary>The next hit writes <see cref="point"/> over the meter, so the bonus must be in it before play goes on.</summary>
    private void FinishCount()
    {
        if (counting == null)
            return;
        (counting.Text, point, end) = (meter.Text, Total, false);
        counting = null;
        ender.SetActive(false);
    }

    private void ShowResult()
    {
        RankedPlay.End(this, GameId, meter.Text, ShowRewards);
        result.SetActive(true);
        level.Text = Numbers.Text(index);
    }

    private void ShowRewards(UpdateUserGameRankingReturn reply)
    {
        CurrencyDB = ItemUIManager.instance.currencyuidata;
        currencySum = RewardIcons.ShowOnPage(reply.rewardsUser?.rewards, CurrencyDB, currencyData, rewardList);
        RankedPlay.ReadBest(this, GameId, best => bestScore.Text = Numbers.Text(best.score));
    }
}
