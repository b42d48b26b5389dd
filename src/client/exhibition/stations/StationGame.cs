using Qelvora.Art;

namespace Qelvora.Exhibition;

/// <summary>
/// What every station game does over its page's steps: the scan prompt, a new game with its hints, the count-down, 30
/// seconds of play with the last seconds beeped, and the result entered in the profile. A game adds its own scene and taps.
/// </summary>
public abstract class StationGame : GameLogic, IStationGame
{
    public const int HintsPage = 0;
    public const int ScanPage = 1;
    public const int PlayPage = 2;
    public const int ResultPage = 3;

    public required MainAppLogic main;
    public required Page page;
    public required SceneObject root;
    public required StationHud hud;

    public float STAGE_MAX_TIME = StationClock.StageMaxTime;
    public int score;
    public float timeCount;

    protected KioskFlow Flow => main.flow;
    protected abstract Station Station { get; }
    protected virtual int BeepLimit => 6;

    /// <summary>Whether the clock waits for something of the game's own, such as its power move.</summary>
    protected virtual bool Holding => false;

    public int SubPage => Flow.SubPage(page);

    public void SetStep(int subPage) => Flow.SetSubPage(page, subPage);

    public virtual void SetUp(string code, QRcodeProfile codes) { }

    public virtual void UpdatePosition(QRcodeProfile codes) { }

    protected override void OnUpdate()
    {
        var here = Flow.currentPage == page;
        if (!here)
        {
            if (root.ActiveSelf)
                root.SetActive(false);
            return;
        }
        KioskCamera.Instance?.ShowsView = Flow.currentStep < 4;
        if (isPause)
            return;
        switch (Flow.currentStep)
        {
            // A page left while its hints showed would wait at step 0 for good: it opens on the scan prompt too.
            case 0:
                hud.countDown.Play("Idle");
                SetStep(ScanPage);
                Flow.SetStep(1);
                break;
            case 4:
                root.SetActive(true);
                score = 0;
                timeCount = STAGE_MAX_TIME;
                Gyroscope.Recentre();
                Gyroscope.Turn(LookPitch - ArSession.StartPitch, 0f);
                NewGame();
                ShowTexts();
                SetStep(HintsPage);
                Flow.SetStep(AfterHintsStep);
                isPause = true;
                break;
            case 5:
                Play();
                break;
        }
    }

    protected virtual int AfterHintsStep => 5;

    /// <summary>How far down the view looks when a game begins, in degrees.</summary>
    protected virtual float LookPitch => ArSession.StartPitch;

    public virtual void CloseHints()
    {
        isPause = false;
        startCounting = true;
        hud.countDown.Play("Count");
        SetStep(PlayPage);
    }

    private void Play()
    {
        if (startCounting || Holding)
            return;
        if (timeCount > 0f)
        {
            if (StationClock.Beep(timeCount, Time.Delta, BeepLimit) is { } beep && ShowsTime)
                AudioControl.PlaySFX(beep);
            timeCount = MathF.Max(timeCount - Time.Delta, 0f);
            Frame();
            foreach (var touch in Input.Touches)
                if (touch.Phase == TouchPhase.Ended && !touch.StartedOverUi && IsTap(touch))
                    DoTouch(touch.Position);
            ShowTexts();
        }
        else
            Finish();
    }

    /// <summary>A tap, not the end of a drag that looked about.</summary>
    private static bool IsTap(Touch touch) => Vector2.Distance(touch.Position, touch.StartPosition) < 16f;

    protected virtual bool ShowsTime => true;

    protected void ShowTexts()
    {
        hud.scoreText.Text = MainAppLogic.Score2String(score);
        hud.timeText.Text = ShowsTime ? StationClock.Shown(timeCount).ToString() : "--";
    }

    protected virtual void Finish()
    {
        Flow.profile.Enter(Station, score);
        var point = score != 0 ? (score / 10).ToString() : ZeroPoint;
        hud.Result(MainAppLogic.Score2String(score), point, MainAppLogic.Score2String(Flow.profile.TodayBest(Station)));
        Flow.SaveProfile();
        AudioControl.PlaySFX(9);
        SetStep(ResultPage);
        Flow.SetStep(6);
        Ended();
    }

    protected virtual string ZeroPoint => MainAppLogic.Score2String(0);

    protected abstract void NewGame();

    protected virtual void Frame() { }

    protected virtual void Ended() { }

    public abstract void DoTouch(Vector2 screenPoint);

    /// <summary>The first collider under a screen point that carries one of the tags, as the game's ray finds it.</summary>
    protected static RayHit? Pick(Camera? camera, Vector2 screenPoint, params string[] tags)
    {
        if (camera == null)
            return null;
        foreach (var hit in Physics.RaycastAll(camera.ScreenToRay(screenPoint), triggers: Triggers.Hit))
            if (tags.Contains(hit.Collider.Self.Tag))
                return hit;
        return null;
    }
}
