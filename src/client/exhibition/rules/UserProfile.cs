/*
 * Holds one visitor's state as flat fields and gives callers a way to reach those fields by
 * station or by token game number. A station result goes through Enter, which uses Of to pick that
 * station's fields by reference and writes the bests and points in place; StationClock.Finish then
 * reads TodayBest back for the result texts. Token games go through MiniGame, a small wrapper over
 * the same profile object, which KioskTokenGames reads and sets. EnterZone starts a visitor's day
 * over. Changes here touch memory only, so a caller must save the profile afterwards.
 */
namespace Qelvora.Exhibition;

/// <summary>Everything the kiosk knows about its visitor, kept as JSON under the stored setting "Profile".</summary>
public sealed class UserProfile
{
    /// <summary>
    /// Both the starting value of the play counts and what a reset restores; a count already stored
    /// keeps its old value until the next reset.
    /// </summary>
    public const int DailyPlays = 2;

    public string userID = "";
    public string userName = "";
    public string phone = "";
    public string email = "";
    public int characterId = 1;
    public string registerDate = KioskDay.Today;
    public string lastCheckinTime = "";

    /// <summary>
    /// Enter raises both values and EnterZone zeroes only today's, so through them the best ever
    /// does not fall below today's best. The shooting, Ossamar, fish and mirror pairs follow the
    /// same rule.
    /// </summary>
    public int highestPoseScore,
        todayHighestPoseScore;
    public int posePlayCount = DailyPlays;
    public int poseScore,
        posePoint;
    public int highestShootingScore,
        todayHighestShootingScore;
    public int shootingPlayCount = DailyPlays;
    public int shootingScore,
        shootingPoint;
    public int highestOssamarScore,
        todayHighestOssamarScore;
    public int ossamarPlayCount = DailyPlays;
    public int ossamarScore,
        ossamarPoint;
    public int highestFishScore,
        todayHighestFishScore;
    public int fishPlayCount = DailyPlays;
    public int fishScore,
        fishPoint;
    public int highestMirrorScore,
        todayHighestMirrorScore;
    public int mirrorPlayCount = DailyPlays;
    public int mirrorScore,
        mirrorPoint;
    public int highestZandrelScore,
        todayHighestZandrelScore;
    public int zandrelPlayCount = DailyPlays;
    public int zandrelScore,
        zandrelPoint;

    /// <summary>
    /// Each token game has these four fields, reached by number through MiniGames. A further game
    /// needs its own four, an arm in MiniGames.Of, a wider range in Has, and the loops over 1 to 9
    /// extended here and in KioskTokenGames.
    /// </summary>
    public bool miniGame1Lock;
    /// <summary>
    /// KioskTokenGames sets the status to 1 when a token is spent and back to 0 when a score code
    /// is accepted. It takes a score of 0 as "not scored yet", which is what makes the next score
    /// lock the game.
    /// </summary>
    public int miniGame1Status,
        miniGame1Score,
        miniGame1Point;
    public bool miniGame2Lock;
    public int miniGame2Status,
        miniGame2Score,
        miniGame2Point;
    public bool miniGame3Lock;
    public int miniGame3Status,
        miniGame3Score,
        miniGame3Point;
    public bool miniGame4Lock;
    public int miniGame4Status,
        miniGame4Score,
        miniGame4Point;
    public bool miniGame5Lock;
    public int miniGame5Status,
        miniGame5Score,
        miniGame5Point;
    public bool miniGame6Lock;
    public int miniGame6Status,
        miniGame6Score,
        miniGame6Point;
    public bool miniGame7Lock;
    public int miniGame7Status,
        miniGame7Score,
        miniGame7Point;
    public bool miniGame8Lock;
    public int miniGame8Status,
        miniGame8Score,
        miniGame8Point;
    public bool miniGame9Lock;
    public int miniGame9Status,
        miniGame9Score,
        miniGame9Point;

    public int miniGameToken;
    public bool isRedeem;

    /// <summary>The profile read from the stored text; a text that cannot be read gives a new visitor.</summary>
    public static UserProfile GetInstance(string json) => KioskJson.Read<UserProfile>(json) ?? new();

    public static UserProfile GetInstance() => GetInstance("{}");

    public override string ToString() => KioskJson.Write(this);

    public bool HasVisitor => userID != "";

    /// <summary>
    /// Compares the stored text with today's exactly, so both must come from KioskDay.Today in one
    /// format.
    /// </summary>
    public bool CheckedInToday => lastCheckinTime == KioskDay.Today;

    /// <summary>
    /// Sums today's station bests and the nine token game scores, not the bests ever. With 3000 for
    /// pose, 1200 for fish and 10000 in token game 2 it gives 14200. Once isRedeem is set it gives
    /// 0, though the scores themselves stay in their fields.
    /// </summary>
    public int totalScore =>
        isRedeem
            ? 0
            : todayHighestPoseScore
                + todayHighestOssamarScore
                + todayHighestFishScore
                + todayHighestMirrorScore
                + todayHighestZandrelScore
                + todayHighestShootingScore
                + Enumerable.Range(1, 9).Sum(MiniGame.Score);

    public int totalPoint =>
        posePoint
        + ossamarPoint
        + fishPoint
        + mirrorPoint
        + zandrelPoint
        + miniGame1Point
        + miniGame2Point
        + miniGame3Point
        + miniGame4Point;

    public bool allPlayed => true;

    /// <summary>The nine token games by number, 1 to 9.</summary>
    public MiniGames MiniGame => new(this);

    /// <summary>The daily check-in: a new day's plays, tokens and gift; the best scores ever and the identity stay.</summary>
    public void EnterZone()
    {
        // Nothing here checks the date: a second call on the same day wipes that day's bests,
        // plays and tokens again, so a caller that must keep them looks at CheckedInToday first.
        lastCheckinTime = KioskDay.Today;
        (poseScore, todayHighestPoseScore, posePlayCount) = (0, 0, DailyPlays);
        (shootingScore, todayHighestShootingScore, shootingPlayCount) = (0, 0, DailyPlays);
        ResetOssamarGame();
        ResetFishGame();
        ResetMirrorGame();
        (todayHighestZandrelScore, zandrelPlayCount, zandrelScore, zandrelPoint) = (0, DailyPlays, 0, 0);
        for (var game = 1; game <= 9; game++)
            MiniGame.Reset(game);
        (miniGameToken, isRedeem) = (0, false);
    }

    public void ResetPoseGame() => (poseScore, todayHighestPoseScore, posePlayCount) = (0, 0, DailyPlays);

    public void ResetShootingGame() =>
        (shootingScore, todayHighestShootingScore, shootingPlayCount) = (0, 0, DailyPlays);

    public void ResetOssamarGame() =>
        (todayHighestOssamarScore, ossamarPlayCount, ossamarScore, ossamarPoint) = (0, DailyPlays, 0, 0);

    public void ResetFishGame() => (todayHighestFishScore, fishPlayCount, fishScore, fishPoint) = (0, DailyPlays, 0, 0);

    public void ResetMirrorGame() =>
        (todayHighestMirrorScore, mirrorPlayCount, mirrorScore, mirrorPoint) = (0, DailyPlays, 0, 0);

    public void ResetMiniGame(int game) => MiniGame.Reset(game);

    /// <summary>Enters a station's result: the best ever when it is higher, and today's best with its points.</summary>
    public void Enter(Station station, int score)
    {
        // A ref local is the profile's field itself, so the assignment below changes the profile;
        // without ref it would change a copy.
        ref var best = ref Best(station);
        best = Math.Max(best, score);
        ref var today = ref TodayBest(station);
        // An equal or lower score leaves today's best and its points as they are, so the points
        // belong to the best result and not to the latest. With 1200 and 120 stored, 1255 makes
        // them 1255 and, by whole division, 125; a later 900 changes neither.
        if (score <= today)
            return;
        today = score;
        Points(station) = score / 10;
    }

    /// <summary>
    /// Returns the field by reference, so a caller can assign to the call's result. A caller that
    /// stores it in a plain variable gets a copy, and changing that leaves the profile alone.
    /// </summary>
    public ref int Best(Station station) => ref Of(station).Best;

    public ref int TodayBest(Station station) => ref Of(station).TodayBest;

    public ref int Points(Station station) => ref Of(station).Points;

    /// <summary>The plays left today; the two fish games share one count.</summary>
    public ref int PlaysLeft(Station station) => ref Of(station).PlaysLeft;

    /// <summary>
    /// Mirror is the default arm, so a new Station member would read and write the mirror fields
    /// until it has an arm of its own. The references may leave this method because UserProfile is
    /// a class and its fields live on the heap.
    /// </summary>
    private StationFields Of(Station station) =>
        station switch
        {
            Station.Pose => new(ref highestPoseScore, ref todayHighestPoseScore, ref posePoint, ref posePlayCount),
            Station.Shooting => new(
                ref highestShootingScore,
                ref todayHighestShootingScore,
                ref shootingPoint,
                ref shootingPlayCount
            ),
            Station.Ossamar => new(
                ref highestOssamarScore,
                ref todayHighestOssamarScore,
                ref ossamarPoint,
                ref ossamarPlayCount
            ),
            Station.Fish => new(ref highestFishScore, ref todayHighestFishScore, ref fishPoint, ref fishPlayCount),
            _ => new(ref highestMirrorScore, ref todayHighestMirrorScore, ref mirrorPoint, ref mirrorPlayCount),
        };

    /// <summary>One station's fields, which the stored text keeps flat under their own names.</summary>
    private readonly ref struct StationFields(ref int best, ref int todayBest, ref int points, ref int playsLeft)
    {
        /// <summary>
        /// Here readonly fixes which field is referred to, while the value behind it can still be
        /// assigned.
        /// </summary>
        public readonly ref int Best = ref best;
        public readonly ref int TodayBest = ref todayBest;
        public readonly ref int Points = ref points;
        public readonly ref int PlaysLeft = ref playsLeft;
    }
}

/// <summary>The stations whose scores the profile keeps; both fish games write the fish fields.</summary>
public enum Station
{
    Pose,
    Shooting,
    Ossamar,
    Fish,
    Mirror,
}

/// <summary>The profile's four fields of each token game, by the game's number.</summary>
public readonly struct MiniGames(UserProfile profile)
{
    public bool Lock(int game) => Has(game) && Of(game).Locked;

    /// <summary>
    /// A number outside 1 to 9 gives -1, which is neither idle (0) nor waiting for a score (1).
    /// KioskTokenGames relies on this for the token desk, its game 0: SetMessage then takes its
    /// last arm and moves one step on, from 0 to 1.
    /// </summary>
    public int Status(int game) => Has(game) ? Of(game).Status : -1;

    public int Score(int game) => Has(game) ? Of(game).Score : 0;

    /// <summary>
    /// An argument left out is null and keeps its field, while 0 and false are real values and are
    /// written: Set(3, status: 0) makes game 3 idle and leaves its lock, score and points.
    /// </summary>
    public void Set(int game, bool? locked = null, int? status = null, int? score = null, int? point = null)
    {
        // Game 0, the token desk, ends here, so a reset code read at the desk clears no game.
        if (!Has(game))
            return;
        var fields = Of(game);
        fields.Locked = locked ?? fields.Locked;
        fields.Status = status ?? fields.Status;
        fields.Score = score ?? fields.Score;
        fields.Point = point ?? fields.Point;
    }

    /// <summary>Lock off, status idle, no score and no points.</summary>
    public void Reset(int game) => Set(game, false, 0, 0, 0);

    private static bool Has(int game) => game is >= 1 and <= 9;

    /// <summary>
    /// Numbers other than 1 to 8 fall through to game 9, so each caller tests Has first.
    /// </summary>
    private GameFields Of(int game)
    {
        // Copies the reference and not the profile, so the refs below point into the visitor's own
        // object.
        var p = profile;
        return game switch
        {
            1 => new(ref p.miniGame1Lock, ref p.miniGame1Status, ref p.miniGame1Score, ref p.miniGame1Point),
            2 => new(ref p.miniGame2Lock, ref p.miniGame2Status, ref p.miniGame2Score, ref p.miniGame2Point),
            3 => new(ref p.miniGame3Lock, ref p.miniGame3Status, ref p.miniGame3Score, ref p.miniGame3Point),
            4 => new(ref p.miniGame4Lock, ref p.miniGame4Status, ref p.miniGame4Score, ref p.miniGame4Point),
            5 => new(ref p.miniGame5Lock, ref p.miniGame5Status, ref p.miniGame5Score, ref p.miniGame5Point),
            6 => new(ref p.miniGame6Lock, ref p.miniGame6Status, ref p.miniGame6Score, ref p.miniGame6Point),
            7 => new(ref p.miniGame7Lock, ref p.miniGame7Status, ref p.miniGame7Score, ref p.miniGame7Point),
            8 => new(ref p.miniGame8Lock, ref p.miniGame8Status, ref p.miniGame8Score, ref p.miniGame8Point),
            _ => new(ref p.miniGame9Lock, ref p.miniGame9Status, ref p.miniGame9Score, ref p.miniGame9Point),
        };
    }

    /// <summary>One token game's fields, which the stored text keeps flat under their own names.</summary>
    private readonly ref struct GameFields(ref bool locked, ref int status, ref int score, ref int point)
    {
        public readonly ref bool Locked = ref locked;
        public readonly ref int Status = ref status;
        public readonly ref int Score = ref score;
        public readonly ref int Point = ref point;
    }
}
