/*
 * Loads the game's configuration tables from text assets that hold one JSON object per line, and
 * answers lookups by key. ConfigManager.Init goes through the assets of one folder, reads each
 * into lines with FileHandle, and picks the table class by the asset's name. The shared base class
 * turns the lines into rows and indexes them, while each table only says which fields are its
 * keys. Init must have run before GetConfig can return a table.
 */
using System.Text;
using System.Text.Json;

/// <summary>One row of a configuration table.</summary>
public interface IConfigData
{
    void FinishInit();
}

/// <summary>One configuration table, built from the lines of its text asset.</summary>
public interface IConfig
{
    /// <summary>
    /// Replaces whatever the table held before, so it can be called again with new lines.
    /// </summary>
    void Init(List<string> lines);
    void FinishInit();
}

/// <summary>Rows by their <c>id</c>, and by a second key where the table has one; the last row with a key wins there.</summary>
public abstract class ConfigCollection<TRow> : IConfig
    where TRow : class, IConfigData
{
    /// <summary>
    /// The rows keep their data in public fields, which the serializer skips by default; without
    /// this option they would read as zeros. Names match by case, which the table with both id and
    /// Id depends on.
    /// </summary>
    private static readonly JsonSerializerOptions Reading = new() { IncludeFields = true };

    public Dictionary<int, TRow> _configs = [];
    /// <summary>
    /// Null for a table without a second key, which makes BySecondKey answer false.
    /// </summary>
    public Dictionary<int, TRow>? _dic;

    /// <summary>
    /// Kept beside the dictionary because a Dictionary promises no order, and GetAll returns the
    /// order of the lines.
    /// </summary>
    private readonly List<TRow> ordered = [];

    protected virtual bool HasSecondKey => true;

    public void Init(List<string> lines)
    {
        (_configs, _dic) = ([], HasSecondKey ? [] : null);
        ordered.Clear();
        foreach (var line in lines)
        {
            if (string.IsNullOrWhiteSpace(line))
                continue;
            TRow? row;
            // A broken line costs only that row. A repeated id is treated more strictly below and
            // stops the whole table.
            try
            {
                row = JsonSerializer.Deserialize<TRow>(line, Reading);
            }
            catch (JsonException error)
            {
                Log.Warning($"{GetType().Name}: a line that is no row was left out ({error.Message}).");
                continue;
            }
            // A line holding just the JSON word null parses without an error but gives no row.
            if (row == null)
                continue;
            if (!_configs.TryAdd(IdOf(row), row))
                throw new InvalidDataException($"{GetType().Name}: the id {IdOf(row)} is used twice.");
            ordered.Add(row);
            // Later rows overwrite earlier ones: if two monsters have an Hp of 100,
            // GetDataByHp(100) returns the later. Without a second index the key is not even
            // computed.
            _dic?[SecondKeyOf(row)] = row;
        }
    }

    public void FinishInit() { }

    /// <summary>
    /// On a miss the row is null in spite of its type, so check the result before using it.
    /// </summary>
    public bool GetData(int id, out TRow row) => _configs.TryGetValue(id, out row!);

    /// <summary>The rows in the order of the file.</summary>
    public List<TRow> GetAll() => [.. ordered];

    protected abstract int IdOf(TRow row);

    /// <summary>
    /// A table that leaves HasSecondKey on must override this too, or its rows would all fall under
    /// key 0 and only the last would be found.
    /// </summary>
    protected virtual int SecondKeyOf(TRow row) => 0;

    protected bool BySecondKey(int key, out TRow row)
    {
        // The out value needs setting first, because the lookup is skipped when there is no second
        // index.
        row = null!;
        return _dic != null && _dic.TryGetValue(key, out row!);
    }
}

public sealed class DJ道具表_物品合成 : IConfigData
{
    public int id;
    public int Value1;
    public int Value2;

    public void FinishInit() { }
}

public sealed class DJ道具表_物品合成DataCollection : ConfigCollection<DJ道具表_物品合成>
{
    public bool GetDataByValue1(int key, out DJ道具表_物品合成 row) => BySecondKey(key, out row);

    protected override int IdOf(DJ道具表_物品合成 row) => row.id;

    protected override int SecondKeyOf(DJ道具表_物品合成 row) => row.Value1;
}

public sealed class DJ道具表_道具表 : IConfigData
{
    public int id;
    public int Value1;
    public int Value2;

    public void FinishInit() { }
}

public sealed class DJ道具表_道具表DataCollection : ConfigCollection<DJ道具表_道具表>
{
    public bool GetDataByValue1(int key, out DJ道具表_道具表 row) => BySecondKey(key, out row);

    protected override int IdOf(DJ道具表_道具表 row) => row.id;

    protected override int SecondKeyOf(DJ道具表_道具表 row) => row.Value1;
}

/// <summary>
/// The row's own id and the level's number are separate fields; ConfigHelper.GetLevelData searches
/// by LevelId.
/// </summary>
public sealed class GQ关卡表_关卡表 : IConfigData
{
    public int id;
    public int LevelId;
    public int LevelTime;
    public int Attack;
    public int RangeAttack;
    public int Kick;
    public int Defend;

    public void FinishInit() { }
}

public sealed class GQ关卡表_关卡表DataCollection : ConfigCollection<GQ关卡表_关卡表>
{
    public bool GetDataByLevelId(int key, out GQ关卡表_关卡表 row) => BySecondKey(key, out row);

    protected override int IdOf(GQ关卡表_关卡表 row) => row.id;

    protected override int SecondKeyOf(GQ关卡表_关卡表 row) => row.LevelId;
}

public sealed class GW怪物表_怪物表 : IConfigData
{
    public int id;
    public int Hp;
    public int Atk;

    public void FinishInit() { }
}

public sealed class GW怪物表_怪物表DataCollection : ConfigCollection<GW怪物表_怪物表>
{
    public bool GetDataByHp(int key, out GW怪物表_怪物表 row) => BySecondKey(key, out row);

    protected override int IdOf(GW怪物表_怪物表 row) => row.id;

    protected override int SecondKeyOf(GW怪物表_怪物表 row) => row.Hp;
}

/// <summary>
/// PlayerSkill.Init takes these rows in sequence and opens the first three marked open, so their
/// order matters. Value1 is a whole number here and becomes a float there.
/// </summary>
public sealed class JN技能表_技能表 : IConfigData
{
    public int id;
    public bool open;
    public int Value1;

    public void FinishInit() { }
}

public sealed class JN技能表_技能表DataCollection : ConfigCollection<JN技能表_技能表>
{
    /// <summary>
    /// Skills are found by id only, so no second index is built.
    /// </summary>
    protected override bool HasSecondKey => false;

    protected override int IdOf(JN技能表_技能表 row) => row.id;
}

/// <summary>
/// Two fields differ only in case: id is the unique row key, Id the number the game asks for.
/// </summary>
public sealed class QJ全局常量表_主表 : IConfigData
{
    public int id;
    public int Id;
    public int IntValue;

    public void FinishInit() { }
}

public sealed class QJ全局常量表_主表DataCollection : ConfigCollection<QJ全局常量表_主表>
{
    /// <summary>
    /// Looks in Id, whereas GetData looks in id: a row with id 5 and Id 2 is found here by 2 and
    /// there by 5.
    /// </summary>
    public bool GetDataById(int key, out QJ全局常量表_主表 row) => BySecondKey(key, out row);

    protected override int IdOf(QJ全局常量表_主表 row) => row.id;

    protected override int SecondKeyOf(QJ全局常量表_主表 row) => row.Id;
}

public sealed class WX无限关卡表_关卡表 : IConfigData
{
    public int id;
    public int LevelId;
    public int weight;

    public void FinishInit() { }
}

public sealed class WX无限关卡表_关卡表DataCollection : ConfigCollection<WX无限关卡表_关卡表>
{
    public bool GetDataByLevelId(int key, out WX无限关卡表_关卡表 row) => BySecondKey(key, out row);

    protected override int IdOf(WX无限关卡表_关卡表 row) => row.id;

    protected override int SecondKeyOf(WX无限关卡表_关卡表 row) => row.LevelId;
}

public sealed class WX无限关卡表_游戏速度 : IConfigData
{
    public int id;
    public int LevelNum;
    public float Speed;

    public void FinishInit() { }
}

public sealed class WX无限关卡表_游戏速度DataCollection : ConfigCollection<WX无限关卡表_游戏速度>
{
    /// <summary>
    /// Finds exact matches only: with rows for 3 and 5, asking for 4 returns false and not the
    /// nearest row.
    /// </summary>
    public bool GetDataByLevelNum(int key, out WX无限关卡表_游戏速度 row) => BySecondKey(key, out row);

    protected override int IdOf(WX无限关卡表_游戏速度 row) => row.id;

    protected override int SecondKeyOf(WX无限关卡表_游戏速度 row) => row.LevelNum;
}

/// <summary>Text and line helpers of the tables.</summary>
public static class FileHandle
{
    /// <summary>
    /// Lines past this count are dropped without a message.
    /// </summary>
    public const int MaxLines = 10002;

    /// <summary>The lines of a text, at most <see cref="MaxLines"/>; none when it has no line.</summary>
    public static List<string>? TextAssetToStringList(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        // A byte-order mark left in place would make the first line invalid JSON and lose its row.
        // A text of nothing but the mark ends up with no lines and gives null.
        if (text[0] == '\uFEFF')
            text = text[1..];
        List<string> lines = [];
        using var reader = new StringReader(text);
        while (lines.Count < MaxLines && reader.ReadLine() is { } line)
            lines.Add(line);
        return lines.Count == 0 ? null : lines;
    }

    /// <summary>The lines of a text file under data/resources.</summary>
    public static List<string>? ReadFileFromResource(string path) => TextAssetToStringList(Resources.Text(path));

    /// <summary>Decodes bytes as UTF-8, past a byte-order mark.</summary>
    public static List<string>? BytesToStringList(byte[] bytes) =>
        TextAssetToStringList(new UTF8Encoding(false).GetString(bytes));
}

/// <summary>Every table of the platformer, read once from the text assets of <see cref="ExcelFolderSavePath"/>.</summary>
public sealed class ConfigManager
{
    /// <summary>
    /// Maps each class name to its constructor. A new table needs an entry here as well as its
    /// class, otherwise Add warns and leaves its asset out.
    /// </summary>
    private static readonly Dictionary<string, Func<IConfig>> factories = new()
    {
        [nameof(DJ道具表_物品合成DataCollection)] = () => new DJ道具表_物品合成DataCollection(),
        [nameof(DJ道具表_道具表DataCollection)] = () => new DJ道具表_道具表DataCollection(),
        [nameof(GQ关卡表_关卡表DataCollection)] = () => new GQ关卡表_关卡表DataCollection(),
        [nameof(GW怪物表_怪物表DataCollection)] = () => new GW怪物表_怪物表DataCollection(),
        [nameof(JN技能表_技能表DataCollection)] = () => new JN技能表_技能表DataCollection(),
        [nameof(QJ全局常量表_主表DataCollection)] = () => new QJ全局常量表_主表DataCollection(),
        [nameof(WX无限关卡表_关卡表DataCollection)] = () => new WX无限关卡表_关卡表DataCollection(),
        [nameof(WX无限关卡表_游戏速度DataCollection)] = () => new WX无限关卡表_游戏速度DataCollection(),
    };

    public string ExcelFolderSavePath = "CrumbitMiniGame/Data/Json";
    /// <summary>
    /// Keyed by the table's class, which is how GetConfig finds it and why each class can be there
    /// only once.
    /// </summary>
    public Dictionary<Type, IConfig> _allConfig = [];

    public void Init()
    {
        _allConfig = [];
        // The catch lies outside the loop, so a repeated id or table ends the loading: tables
        // added earlier stay, while the failing one and those after it are absent. The closing log
        // line is written in either case.
        try
        {
            foreach (var name in Resources.TextsIn(ExcelFolderSavePath))
                Add(name, FileHandle.ReadFileFromResource($"{ExcelFolderSavePath}/{name}"));
        }
        catch (InvalidDataException error)
        {
            Log.Error(error.Message);
        }
        Log.Info("读取Json完成");
    }

    /// <summary>Builds the table whose class is the asset's name followed by "DataCollection".</summary>
    public void Add(string assetName, List<string>? lines)
    {
        // The asset GW怪物表_怪物表 leads to GW怪物表_怪物表DataCollection. An unknown name is only a warning,
        // so other texts in the folder do not stop the loading.
        if (!factories.TryGetValue(assetName + "DataCollection", out var make))
        {
            Log.Warning($"No table is called {assetName}.");
            return;
        }
        var table = make();
        // An asset without lines still becomes a table, an empty one, so GetConfig finds it and
        // the row lookups simply miss.
        table.Init(lines ?? []);
        if (!_allConfig.TryAdd(table.GetType(), table))
            throw new InvalidDataException($"The table {assetName} is there twice.");
    }

    public void Dispose() { }

    /// <summary>
    /// Null when that table was not loaded; ConfigHelper turns this into its 0 or null.
    /// </summary>
    public T? GetConfig<T>()
        where T : class, IConfig => _allConfig.GetValueOrDefault(typeof(T)) as T;
}
