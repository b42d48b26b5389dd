/*
 * Runs one play of the shooting gallery from deal to result. StartGame resets and deals everything
 * at once, then a routine shows the start text, starts the timer and enables the gun. Shots and
 * hits come in through callbacks that are set in Setup and while dealing; they change the bullet
 * ledger, the score and the prize lists. When the last bullet is done or time runs out,
 * GameOverRoutine waits, sends the score and shows the result.
 */
using System.Collections;
using QelMiniGames;
using Qelvora.Studio;

namespace BruvelGames.PrizeShooting;

/// <summary>
/// Setup and ReturnTitle set Idle, and InGame comes after the start text. A finished play passes
/// through SubmittingResult to Result, which stays until the next play is InGame.
/// </summary>
public enum GameState
{
    Idle,
    InGame,
    Paused,
    SubmittingResult,
    Result,
}

/// <summary>
/// The shooting gallery in play: it deals the prizes onto the shelves and the bullets into the holders, counts the
/// bullets, scores hits and prizes won, and ends the play when the time is up or the last bullet has had its effect.
/// </summary>
public sealed class GameController : StudioGame
{
    public readonly BulletLedger bullets = new();
    public required UIController uiControl;
    public required SoundController soundControl;
    public required ScoreController scoreControl;
    public required ShootingCamera shootingCam;
    public required ShopKeeper shopKeeper;
    public int bulletCount = 10;
    public int shopKeeperPrizeBonus = 1000;
    public int shopKeeperHitPenalty = -300;

    /// <summary>Points for a hit on the golden beetle.</summary>
    public int bugScore = 300;
    public int[] bonusCounts = [];
    public required SceneObject bonusPositionNode;
    public required Func<BonusBulletHolder> bonusPrefab;
    public required SceneObject prizePositionNode;
    public Func<Prize>[] prizePrefabs = [];
    public required SceneObject collectPoint;
    public Template<ScorePopupUI>? hitPopupScorePrefab;
    public Template<ScorePopupUI>? specialPopupScorePrefab;

    public GameState state;
    /// <summary>
    /// Prizes that exist in the scene, including those in flight to the collecting place, so that
    /// ClearPrizes can remove them at any moment.
    /// </summary>
    public readonly List<Prize> prizeList = [];
    /// <summary>
    /// Prizes won in this play, for the result page; it outlives the prizes themselves and is
    /// emptied only by the next Reset.
    /// </summary>
    public readonly List<PrizeStat> prizeStatList = [];

    /// <summary>Raised with a prize that has just been won.</summary>
    public event Action<Prize>? PrizeWon;

    /// <summary>Raised with the place of a hit on a prize.</summary>
    public event Action<Vector3>? PrizeHit;

    protected override StudioUI Ui => uiControl;
    protected override StudioSound Sound => soundControl;

    public override void StartGame()
    {
        Reset();
        StartRoutine(StartRoutine());
    }

    public override void ReturnTitle()
    {
        base.ReturnTitle();
        state = GameState.Idle;
        scoreControl.Reset();
        ClearPrizes();
    }

    public override void PauseGame()
    {
        // Pausing does nothing during the start text or on the result page.
        if (state == GameState.InGame)
            base.PauseGame();
    }

    public void ShowReward()
    {
        uiControl.resultPage.SetActive(false);
        uiControl.ShowRewardPage();
        uiControl.Frame.GetResult(uiControl.rewardScoreText, uiControl.highScoreText, null);
    }

    public void OnGunFired(Bullet bullet)
    {
        // The play's number is remembered with the bullet, so that one still flying from an
        // earlier play does not count in the ledger of a new one.
        var play = Play;
        if (!bullets.Fire())
            shootingCam.SetEnabled(false);
        uiControl.SetBulletCount(bullets.currentBulletCount);
        bullet.destroyCallback = () =>
        {
            if (play == Play)
                OnBulletDestroy();
        };
    }

    public void OnBulletDestroy()
    {
        // End is called first, so the ledger records the bullet even when play is already over;
        // only then is a second ending ruled out.
        if (!bullets.End() || IsOver)
            return;
        shootingCam.SetEnabled(false);
        // Stopped before GameOver, so that time cannot run out on a play that is already ending.
        timer.PauseTimer();
        GameOver();
    }

    public void OnBonusBulletHit(int bonus)
    {
        if (bonus <= 0)
            return;
        uiControl.ShowBonusBulletCount(bonus);
        var on = bullets.Gain(bonus);
        uiControl.SetBulletCount(bullets.currentBulletCount);
        // Once play is over, won bullets stay unfired.
        if (on && !IsOver)
            shootingCam.SetEnabled(true);
    }

    public void OnPrizeHit(Prize prize, Vector3 at)
    {
        var screen = shootingCam.camera.WorldToScreen(at).XY;
        // A special prize scores the controller's bonus in place of its own hitScore.
        if (prize.isSpecial)
            scoreControl.AddScoreWithPopupUI(
                shopKeeperPrizeBonus,
                screen,
                soundControl.PlayAddScore,
                true,
                specialPopupScorePrefab
            );
        else
            scoreControl.AddScoreWithPopupUI(
                prize.hitScore,
                screen,
                soundControl.PlayAddScore,
                true,
                hitPopupScorePrefab
            );
        soundControl.PlayHitItem();
        PrizeHit?.Invoke(at);
    }

    public void OnBugHit(Vector3 at)
    {
        // The state stays InGame through the wait in GameOverRoutine, so a late bullet can still
        // score on the beetle until the result is submitted.
        if (IsOver && state != GameState.InGame)
            return;
        scoreControl.AddScoreWithPopupUI(
            bugScore,
            shootingCam.camera.WorldToScreen(at).XY,
            soundControl.PlayAddScore,
            true,
            specialPopupScorePrefab
        );
        soundControl.PlayWinItem();
        PrizeHit?.Invoke(at);
    }

    public void OnShopKeeperHit(Vector3 at) =>
        scoreControl.DeductScoreWithPopupUI(shopKeeperHitPenalty, shootingCam.camera.WorldToScreen(at).XY, null, true);

    public void OnAttachedPrizeCreated(Prize prize)
    {
        if (prize == null)
            return;
        (prize.hitAction, prize.winAction) = (OnPrizeHit, OnPrizeWon);
        // Once listed, the shopkeeper's prize is cleared away along with those on the shelves.
        prizeList.Add(prize);
    }

    public void OnPrizeWon(Prize prize)
    {
        // Physics is switched off first, so that gravity and collisions do not disturb the tweens
        // that carry the prize from here on.
        var body = prize.Self.Require<Body>();
        (body.Velocity, body.AngularVelocity, body.DetectCollisions, body.UseGravity, body.IsKinematic) = (
            Vector3.Zero,
            Vector3.Zero,
            false,
            false,
            true
        );
        // Tallied at once, while the score follows only after the flight and the spin.
        ShootingRules.Tally(prizeStatList, prize.prizeName, prize.iconSprite);
        PrizeWon?.Invoke(prize);
        var self = prize.Self;
        // Freed from its slot or holder, so that a moving parent does not drag it off its path.
        self.SetParent(null, keepWorldPose: true);
        // The flight takes 0.5 seconds, two full turns take 1 and the shrinking 0.5. The score is
        // thus added 1.5 seconds after the win, and the prize is gone after 2.
        new Sequence(prize)
            .Append(self.TweenScale(1f, 0.5f))
            .Join(self.TweenLocalAngles(Vector3.Zero, 0.5f))
            .Join(self.TweenPosition(collectPoint.Position, 0.5f))
            .Append(self.TweenLocalEuler(new(0, 720, 0), 1f).SetEase(Ease.InOutSine))
            .AppendCallback(() =>
            {
                scoreControl.AddScoreWithPopupUI(
                    prize.winScore,
                    shootingCam.camera.WorldToScreen(collectPoint.Position).XY,
                    soundControl.PlayAddScore,
                    true
                );
                soundControl.PlayWinItem();
            })
            .Append(self.TweenScale(0f, 0.5f))
            .AppendCallback(() =>
            {
                prizeList.Remove(prize);
                self.Destroy();
            });
    }

    protected override void Setup()
    {
        shootingCam.SetEnabled(false);
        // Added once in Setup and not per play, since a second subscription would count each shot
        // twice.
        shootingCam.shotCallback += OnGunFired;
        (shopKeeper.prizeAttachedAction, shopKeeper.hitAction) = (OnAttachedPrizeCreated, OnShopKeeperHit);
        state = GameState.Idle;
        uiControl.HidePause();
        uiControl.HideResult();
    }

    protected override void StopActors() => shootingCam.SetEnabled(false);

    protected override IEnumerator GameOverRoutine(int play)
    {
        shootingCam.SetEnabled(false);
        // The text depends on the bullets left, not on what ended the play: if time runs out with
        // none left, the clear text is shown.
        if (bullets.currentBulletCount <= 0)
            uiControl.ShowClearText(5f);
        else
            uiControl.ShowTimesUpText(5f);
        // The wait also lets prizes in flight arrive: one won by the last bullet adds its score
        // after 1.5 seconds, well before the score is sent.
        yield return Wait.Seconds(5f);
        ClearPrizes();
        state = GameState.SubmittingResult;
        uiControl.Frame.SendScore(scoreControl.score);
        state = GameState.Result;
        uiControl.ShowResult(scoreControl.score, prizeStatList);
        soundControl.PlayResult();
    }

    private void Reset()
    {
        BeginPlay();
        // Only armed here; the timer starts with the gun in StartRoutine, so the start text costs
        // no playing time.
        ArmTimer(timeLimit);
        bullets.Reset(bulletCount);
        scoreControl.Reset();
        uiControl.HideTitle();
        uiControl.HideResult();
        uiControl.HidePause();
        uiControl.SetBulletCount(bullets.currentBulletCount);
        DealPrizes();
        prizeStatList.Clear();
        // Follows DealPrizes, which empties prizeList, so that a prize the shopkeeper reports
        // during its reset stays listed.
        shopKeeper.Reset();
        shootingCam.Reset();
        DealBonus();
    }

    private IEnumerator StartRoutine()
    {
        soundControl.StartBGMusic();
        uiControl.ShowStartText(1f);
        yield return Wait.Seconds(1f);
        state = GameState.InGame;
        timer.StartTimer();
        shootingCam.SetEnabled(true);
    }

    private void DealPrizes()
    {
        ClearPrizes();
        var slots = prizePositionNode.Children.ToList();
        // Each dealt number is an index into prizePrefabs. Zip stops at the shorter side, so slots
        // without a number stay empty.
        foreach (var (slot, template) in slots.Zip(ShootingRules.DealPrizes(prizePrefabs.Length, slots.Count)))
        {
            var prize = prizePrefabs[template]();
            prize.Self.SetParent(slot, keepWorldPose: false);
            (prize.hitAction, prize.winAction) = (OnPrizeHit, OnPrizeWon);
            prizeList.Add(prize);
        }
    }

    private void DealBonus()
    {
        foreach (var holder in bonusPositionNode.GetAllInChildren<BonusBulletHolder>())
        {
            // Detached before being destroyed, so that old holders leave the slots at once,
            // whenever their destruction takes effect.
            holder.Self.SetParent(null);
            holder.Self.Destroy();
        }
        var slots = bonusPositionNode.Children.ToList();
        foreach (var (slot, bonus) in slots.Zip(ShootingRules.DealBonus(bonusCounts, slots.Count)))
        {
            var holder = bonusPrefab();
            holder.Self.SetParent(slot, keepWorldPose: false);
            holder.Self.LocalAngles = new(0, Rng.Range(0, 360), 0);
            holder.hitCallback = OnBonusBulletHit;
            holder.Reset(bonus);
        }
    }

    private void ClearPrizes()
    {
        foreach (var prize in prizeList)
            if (prize != null)
                prize.Self.Destroy();
        prizeList.Clear();
    }
}
