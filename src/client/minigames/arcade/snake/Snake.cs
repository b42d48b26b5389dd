using System.Collections;
using System.Globalization;
using QelGameSignature;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>The rules of Snake, on its camera. Cell (x, y) is the world's point (x, y, 0), and the grid is centred.</summary>
public sealed class Snake : Component
{
    private const string GameId = GameConstant.Name.Snake;

    /// <summary>Both ends are part of the grid, so 20 and 21 both span -10 to 10.</summary>
    public (int x, int y) size = (20, 16);

    /// <summary>Seconds between steps.</summary>
    public float interval = 0.24f;

    /// <summary>The interval shrinks only while it is above this.</summary>
    public float minimum = 0.09f;

    /// <summary>A meal takes this share of the interval, times the level.</summary>
    public float difficulty = 0.0035f;

    /// <summary>The rate of turn, in radians a second, that steers.</summary>
    public float sensitivity = 1f;

    /// <summary>The points of a meal within a second of the last; after ten seconds it is worth half.</summary>
    public int basic = 100;
    public int initial = 4;
    public bool hasGyroscope = true;

    /// <summary>The pause panel.</summary>
    public required SceneObject list;
    public required SceneObject rank;
    public required SceneObject result;

    /// <summary>The heads-up display, shown from the start of play.</summary>
    public required SceneObject session;
    public required SceneObject welcome;
    public required SceneObject rewardList;

    /// <summary>Shows the level.</summary>
    public required Label count;

    /// <summary>Shows, and holds, the score.</summary>
    public required Label meter;
    public required Label gyro;
    public required Label music;
    public required Label finalScore;
    public required Label bestScore;
    public Template<Image> currencyData = RewardIcons.Template;

    /// <summary>The game time of the last meal, in whole seconds since the application started.</summary>
    public int delta;

    /// <summary>How many cells the last search for a free one drew.</summary>
    public int pass;
    public int level = 1;
    public Direction facing;
    public Direction target;
    public Template food = null!;
    public Template section = null!;

    /// <summary>The food on the grid.</summary>
    public SceneObject? supply;
    public Image? currencySum;
    public CurrencyUIData? DB;
    public Vector2 tail;
    public Vector2 tip;
    public (int x, int y) next;

    /// <summary>The segments, head first.</summary>
    public readonly List<SceneObject> snake = [];

    private bool gyroEnabled;

    /// <summary>Raised with a meal's points, while the food still lies where it was eaten.</summary>
    public event Action<int>? Ate;

    /// <summary>Raised at game over, just before the body goes.</summary>
    public event Action? Ended;

    public enum Direction
    {
        North,
        East,
        South,
        West,
    }

    private Vector3 NextPoint => new(next.x, next.y, 0);
    private bool IsPlaying => snake.Count > 0 && session.ActiveSelf && !list.ActiveSelf && !rank.ActiveSelf;

    private IEnumerable<Vector3> Cells =>
        from x in Enumerable.Range(-size.x / 2, size.x / 2 * 2 + 1)
        from y in Enumerable.Range(-size.y / 2, size.y / 2 * 2 + 1)
        select new Vector3(x, y, 0);

    public static Vector3 StepOf(Direction direction) =>
        direction switch
        {
            Direction.North => Vector3.Up,
            Direction.East => Vector3.Right,
            Direction.South => Vector3.Down,
            _ => Vector3.Left,
        };

    public void Begin()
    {
        RankedPlay.Begin(GameId);
        welcome.SetActive(false);
        session.SetActive(true);
        DrawCell();
        supply = food.Create(NextPoint);
    }

    public void Up() => Move(Direction.North);

    public void Down() => Move(Direction.South);

    /// <summary>Turns towards +x, which is the right of the screen.</summary>
    public void Left() => Move(Direction.East);

    /// <summary>Turns towards -x, which is the left of the screen.</summary>
    public void Right() => Move(Direction.West);

    public void Move(Direction input)
    {
        if (input == target || StepOf(input) == -StepOf(facing))
            return;
        target = input;
        Beep();
    }

    public void Beep() => SoundManager.instance.PlaySFX("zigZagEnd");

    public void Pause() => list.SetActive(true);

    public void Resume() => list.SetActive(false);

    public void Rank(bool on) => rank.SetActive(on);

    public void Mute() => PlazaOptions.ToggleSound(music);

    public void Gyro() => PlazaOptions.ToggleGyro(gyro, ref gyroEnabled);

    public void Retry()
    {
        GameVisit.Retry(this);
        gyroEnabled = false;
    }

    public void Exit()
    {
        ItemUIManager.instance.ReleaseCurrencyUIAsset();
        GameVisit.Leave();
    }

    /// <summary>One step.</summary>
    public void Refresh()
    {
        After(interval, Refresh);
        if (!IsPlaying)
            return;
        for (var i = snake.Count - 1; i > 0; i--)
            snake[i].Position = snake[i - 1].Position;
        var ahead = snake[0].Position + StepOf(facing = target);
        next = ((int)ahead.X, (int)ahead.Y);
        if (Math.Abs(next.x) > size.x / 2 || Math.Abs(next.y) > size.y / 2 || IsOccupied(NextPoint))
        {
            GameOver();
            return;
        }
        snake[0].Position = NextPoint;
        if (supply != null && supply.Position.SamePlace(NextPoint))
            Eat(supply);
    }

    protected override void OnCreate()
    {
        StartRoutine(LoadCurrencies());
        After(interval, Refresh);
        (food, section) = (Resources.Load<Template>("Food")!, Resources.Load<Template>("Body")!);
        if (!hasGyroscope)
            gyro.Term = PlazaOptions.NoGyro;
        if (Screen.Width / (float)Screen.Height < 1.7777778f)
            Get<Camera>()?.OrthographicSize = 16f;
        for (var i = 0; i < initial; i++)
            snake.Add(section.Create(new Vector3(0, -i, 0)));
        var tile = Resources.Load<Template>("Grid")!;
        foreach (var cell in Cells)
            tile.Create(cell);
    }

    protected override void OnStart() =>
        music.Term = SoundManager.instance.GetBGMEnabled() ? PlazaOptions.SoundOn : PlazaOptions.SoundOff;

    protected override void OnUpdate()
    {
        SteerIf(Input.KeyDown(Key.W) || Input.KeyDown(Key.Up), Direction.North);
        SteerIf(Input.KeyDown(Key.D) || Input.KeyDown(Key.Right), Direction.East);
        SteerIf(Input.KeyDown(Key.S) || Input.KeyDown(Key.Down), Direction.South);
        SteerIf(Input.KeyDown(Key.A) || Input.KeyDown(Key.Left), Direction.West);
        if (!gyroEnabled)
            return;
        var rate = Input.GyroRate;
        SteerIf(rate.X < -sensitivity, Direction.North);
        SteerIf(rate.Y > sensitivity, Direction.East);
        SteerIf(rate.X > sensitivity, Direction.South);
        SteerIf(rate.Y < -sensitivity, Direction.West);
    }

    private IEnumerator LoadCurrencies()
    {
        yield return ItemUIManager.instance.CallCurrencyUIAsset();
        DB = ItemUIManager.instance.currencyuidata;
    }

    private void SteerIf(bool asked, Direction direction)
    {
        if (asked)
            Move(direction);
    }

    private bool IsOccupied(Vector3 cell) => snake.Exists(segment => segment.Position.SamePlace(cell));

    private void DrawCell() => next = (Rng.Range(-size.x / 2, size.x / 2 + 1), Rng.Range(-size.y / 2, size.y / 2 + 1));

    private void Eat(SceneObject meal)
    {
        count.Text = Numbers.Text(++level);
        var value = Maths.RoundToInt(Maths.Lerp(basic, basic / 2, (Time.Now - delta - 1f) / 9f));
        meter.Text = Numbers.Text(int.Parse(meter.Text, CultureInfo.InvariantCulture) + value);
        delta = (int)Time.Now;
        if (interval > minimum)
            interval -= interval * difficulty * level;
        Grow();
        Ate?.Invoke(value);
        SoundManager.instance.PlaySFX("snakeEat");

        if (Cells.All(IsOccupied))
        {
            GameOver();
            return;
        }
        pass = 0;
        do
        {
            DrawCell();
            pass++;
        } while (IsOccupied(NextPoint));
        meal.Position = NextPoint;
    }

    private void Grow()
    {
        (tail, tip) = (snake[^2].Position.XY, snake[^1].Position.XY);
        var onwards = tip.X != tail.X ? new Vector2(tip.X < tail.X ? -1 : 1, 0) : new(0, tip.Y < tail.Y ? -1 : 1);
        snake.Add(section.Create((tip + onwards).WithZ(0)));
    }

    private void GameOver()
    {
        finalScore.Text = meter.Text;
        RankedPlay.End(this, GameId, meter.Text, ShowRewards);
        result.SetActive(true);
        Ended?.Invoke();
        snake.ForEach(segment => segment.Destroy());
        snake.Clear();
    }

    private void ShowRewards(UpdateUserGameRankingReturn reply)
    {
        currencySum = RewardIcons.ShowOnPage(reply.rewardsUser?.rewards, DB, currencyData, rewardList);
        RankedPlay.ReadBest(this, GameId, best => bestScore.Text = Numbers.Text(best.score));
    }
}
