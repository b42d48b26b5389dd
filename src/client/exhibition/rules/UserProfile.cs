namespace Qelvora.Exhibition;

/// <summary>Everything the kiosk knows about its visitor, kept as JSON under the stored setting "Profile".</summary>
public sealed class UserProfile
{
    public const int DailyPlays = 2;

    public string userID = "";
    public string userName = "";
    public string phone = "";
    public string email = "";
    public int characterId = 1;
    public string registerDate = KioskDay.Today;
    public string lastCheckinTime = "";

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

    public bool miniGame1Lock;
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

    public bool CheckedInToday => lastCheckinTime == KioskDay.Today;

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
        ref var best = ref Best(station);
        best = Math.Max(best, score);
        ref var today = ref TodayBest(station);
        if (score <= today)
            return;
        today = score;
        Points(station) = score / 10;
    }

    public ref int Best(Station station)
    {
        switch (station)
        {
            case Station.Pose:
                return ref highestPoseScore;
            case Station.Shooting:
                return ref highestShootingScore;
            case Station.Ossamar:
                return ref highestOssamarScore;
            case Station.Fish:
                return ref highestFishScore;
            default:
                return ref highestMirrorScore;
        }
    }

    public ref int TodayBest(Station station)
    {
        switch (station)
        {
            case Station.Pose:
                return ref todayHighestPoseScore;
            case Station.Shooting:
                return ref todayHighestShootingScore;
            case Station.Ossamar:
                return ref todayHighestOssamarScore;
            case Station.Fish:
                return ref todayHighestFishScore;
            default:
                return ref todayHighestMirrorScore;
        }
    }

    public ref int Points(Station station)
    {
        switch (station)
        {
            case Station.Pose:
                return ref posePoint;
            case Station.Shooting:
                return ref shootingPoint;
            case Station.Ossamar:
                return ref ossamarPoint;
            case Station.Fish:
                return ref fishPoint;
            default:
                return ref mirrorPoint;
        }
    }

    /// <summary>The plays left today; the two fish games share one count.</summary>
    public ref int PlaysLeft(Station station)
    {
        switch (station)
        {
            case Station.Pose:
                return ref posePlayCount;
            case Station.Shooting:
                return ref shootingPlayCount;
            case Station.Ossamar:
                return ref ossamarPlayCount;
            case Station.Fish:
                return ref fishPlayCount;
            default:
                return ref mirrorPlayCount;
        }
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
    public bool Lock(int game) =>
        game switch
        {
            1 => profile.miniGame1Lock,
            2 => profile.miniGame2Lock,
            3 => profile.miniGame3Lock,
            4 => profile.miniGame4Lock,
            5 => profile.miniGame5Lock,
            6 => profile.miniGame6Lock,
            7 => profile.miniGame7Lock,
            8 => profile.miniGame8Lock,
            9 => profile.miniGame9Lock,
            _ => false,
        };

    public int Status(int game) =>
        game switch
        {
            1 => profile.miniGame1Status,
            2 => profile.miniGame2Status,
            3 => profile.miniGame3Status,
            4 => profile.miniGame4Status,
            5 => profile.miniGame5Status,
            6 => profile.miniGame6Status,
            7 => profile.miniGame7Status,
            8 => profile.miniGame8Status,
            9 => profile.miniGame9Status,
            _ => -1,
        };

    public int Score(int game) =>
        game switch
        {
            1 => profile.miniGame1Score,
            2 => profile.miniGame2Score,
            3 => profile.miniGame3Score,
            4 => profile.miniGame4Score,
            5 => profile.miniGame5Score,
            6 => profile.miniGame6Score,
            7 => profile.miniGame7Score,
            8 => profile.miniGame8Score,
            9 => profile.miniGame9Score,
            _ => 0,
        };

    public void Set(int game, bool? locked = null, int? status = null, int? score = null, int? point = null)
    {
        var p = profile;
        switch (game)
        {
            case 1:
                (p.miniGame1Lock, p.miniGame1Status, p.miniGame1Score, p.miniGame1Point) = Merge(
                    p.miniGame1Lock,
                    p.miniGame1Status,
                    p.miniGame1Score,
                    p.miniGame1Point
                );
                break;
            case 2:
                (p.miniGame2Lock, p.miniGame2Status, p.miniGame2Score, p.miniGame2Point) = Merge(
                    p.miniGame2Lock,
                    p.miniGame2Status,
                    p.miniGame2Score,
                    p.miniGame2Point
                );
                break;
            case 3:
                (p.miniGame3Lock, p.miniGame3Status, p.miniGame3Score, p.miniGame3Point) = Merge(
                    p.miniGame3Lock,
                    p.miniGame3Status,
                    p.miniGame3Score,
                    p.miniGame3Point
                );
                break;
            case 4:
                (p.miniGame4Lock, p.miniGame4Status, p.miniGame4Score, p.miniGame4Point) = Merge(
                    p.miniGame4Lock,
                    p.miniGame4Status,
                    p.miniGame4Score,
                    p.miniGame4Point
                );
                break;
            case 5:
                (p.miniGame5Lock, p.miniGame5Status, p.miniGame5Score, p.miniGame5Point) = Merge(
                    p.miniGame5Lock,
                    p.miniGame5Status,
                    p.miniGame5Score,
                    p.miniGame5Point
                );
                break;
            case 6:
                (p.miniGame6Lock, p.miniGame6Status, p.miniGame6Score, p.miniGame6Point) = Merge(
                    p.miniGame6Lock,
                    p.miniGame6Status,
                    p.miniGame6Score,
                    p.miniGame6Point
                );
                break;
            case 7:
                (p.miniGame7Lock, p.miniGame7Status, p.miniGame7Score, p.miniGame7Point) = Merge(
                    p.miniGame7Lock,
                    p.miniGame7Status,
                    p.miniGame7Score,
                    p.miniGame7Point
                );
                break;
            case 8:
                (p.miniGame8Lock, p.miniGame8Status, p.miniGame8Score, p.miniGame8Point) = Merge(
                    p.miniGame8Lock,
                    p.miniGame8Status,
                    p.miniGame8Score,
                    p.miniGame8Point
                );
                break;
            case 9:
                (p.miniGame9Lock, p.miniGame9Status, p.miniGame9Score, p.miniGame9Point) = Merge(
                    p.miniGame9Lock,
                    p.miniGame9Status,
                    p.miniGame9Score,
                    p.miniGame9Point
                );
                break;
        }

        (bool, int, int, int) Merge(bool l, int st, int sc, int pt) =>
            (locked ?? l, status ?? st, score ?? sc, point ?? pt);
    }

    /// <summary>Lock off, status idle, no score and no points.</summary>
    public void Reset(int game) => Set(game, false, 0, 0, 0);
}
