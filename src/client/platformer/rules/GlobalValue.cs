/// <summary>
/// The level being played and the keys under which the platformer keeps its progress in the preference store.
/// Every rule that reads or writes them is here, so that the session, the menu and the tools agree.
/// </summary>
public static class GlobalValue
{
    public const string WorldReached = "WorldReached";
    public const string Coins = "Coins";
    public const string Lives = "Lives";
    public const string Points = "Points";
    public const string HighPoints = "HighPoints";
    public const string Bullets = "Bullets";
    public const string Character = "Character";
    public const string ChoosenCharacterID = "choosenCharacterID";
    public const string ChoosenCharacterInstanceID = "ChoosenCharacterInstanceID";

    /// <summary>The world keys that the tools write and the reset removes.</summary>
    public const int MostWorlds = 99;

    public static int worldPlaying = 1;
    public static int levelPlaying = 1;
    public static Template? CharacterPrefab;

    private static KeyStore Store => Stores.Preferences;

    public static int SavedCoins
    {
        get
        {
            if (!Store.Has(Coins))
                Store.Set(Coins, 25);
            return Store.Get(Coins, 25);
        }
        set => Store.Set(Coins, value);
    }

    public static int Get(string key, int fallback) => Store.Get(key, fallback);

    public static void Set(string key, int value) => Store.Set(key, value);

    /// <summary>The highest level reached in a world.</summary>
    public static int LevelReached(int world) => Get(Numbers.Text(world), 1);

    /// <summary>
    /// After a finished level: the world's last level opens the next world; any other raises the level reached by one,
    /// and only when it was the highest one, so that a replay neither lowers nor skips anything.
    /// </summary>
    public static void FinishLevel(int world, int level, bool lastOfWorld)
    {
        if (lastOfWorld)
        {
            Set(WorldReached, Math.Max(Get(WorldReached, 1), world + 1));
            Log.Info(
                "Completed the last level, if this is not the final level, please uncheck isLastLevelOfWorld in LevelManager script"
            );
            return;
        }
        var reached = LevelReached(world);
        if (level != reached)
            return;
        Set(Numbers.Text(world), reached + 1);
        Log.Info("Unlock new level");
    }

    /// <summary>Whether a level's button is open.</summary>
    public static bool IsLevelOpen(int world, int level) =>
        world <= Get(WorldReached, 1) && level <= LevelReached(world);

    /// <summary>Removes every key of the platformer, and no other.</summary>
    public static void ResetAll()
    {
        foreach (
            var key in (string[])
                [
                    WorldReached,
                    Coins,
                    Lives,
                    Points,
                    HighPoints,
                    Bullets,
                    ChoosenCharacterID,
                    ChoosenCharacterInstanceID,
                ]
        )
            Store.Delete(key);
        for (var i = 1; i <= MostWorlds; i++)
        {
            Store.Delete(Numbers.Text(i));
            Store.Delete(Character + Numbers.Text(i));
        }
    }

    public static void UnlockAll()
    {
        Set(WorldReached, int.MaxValue);
        for (var i = 1; i <= MostWorlds; i++)
            Set(Numbers.Text(i), 10000);
    }

    /// <summary>Pays a price from the stored coins; false, and nothing paid, when they do not reach.</summary>
    public static bool Pay(int price)
    {
        var coins = Get(Coins, 0);
        if (coins - price < 0)
            return false;
        Set(Coins, coins - price);
        return true;
    }
}
