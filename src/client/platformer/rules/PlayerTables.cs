/*
 * Keeps the player's attributes, items and passive skills in dictionaries keyed by int, beside a
 * clock formatter and a weighted bag for chunk ids. Attributes and items treat a missing key as 0,
 * so nothing has to be registered before it is read or added to. Skills work in two steps: the
 * table's values are stored first, and a skill then counts only while its id is also in the open
 * list. The bag consumes a working copy of its weights draw by draw and refills it from the
 * originals.
 */
using System.Globalization;

/// <summary>
/// The numbers carry the arithmetic of GetAttribute: an extra is its base plus 10, a final its base
/// plus 110. A new trio must keep that spacing and keep the stored ids at 100 or below.
/// </summary>
public enum PlayerAttributeId
{
    BaseAttack = 1,
    Health = 2,
    BaseDefend = 3,
    BaseRangeAttack = 4,
    ExtraAttack = 11,
    ExtraDefend = 13,
    ExtraRangeAttack = 14,
    FinalAttack = 111,
    FinalDefend = 113,
    FinalRangeAttack = 114,
}

public enum ItemId
{
    Health = 1,
    Attack = 2,
    Defend = 3,
}

/// <summary>The player's numbers; a final value above 100 is the sum of its base and its extra.</summary>
public sealed class PlayerAttribute
{
    public Dictionary<int, int> _attributeDic = [];

    public void Init() => _attributeDic = [];

    public void SetAttribute(PlayerAttributeId id, int value) => _attributeDic[(int)id] = value;

    /// <summary>
    /// Adds to the stored value, starting from 0 when there is none. Change the base or the extra
    /// id, since a final id is computed on reading and not looked up.
    /// </summary>
    public void ModifyAttribute(PlayerAttributeId id, int delta) =>
        _attributeDic[(int)id] = _attributeDic.GetValueOrDefault((int)id) + delta;

    /// <summary>
    /// FinalAttack is 111, so it reads key 11 (ExtraAttack) and key 1 (BaseAttack): a base of 10
    /// and an extra of 5 give 15.
    /// </summary>
    public int GetAttribute(PlayerAttributeId id)
    {
        var key = (int)id;
        return key <= 100
            ? _attributeDic.GetValueOrDefault(key)
            : _attributeDic.GetValueOrDefault(key - 100) + _attributeDic.GetValueOrDefault(key - 110);
    }
}

/// <summary>Items held and boosts running.</summary>
public sealed class PlayerItem
{
    public Dictionary<int, int> _itemDic = [];
    public Dictionary<int, int> _itemUsing = [];

    public void AddItem(int id, int n) => _itemDic[id] = _itemDic.GetValueOrDefault(id) + n;

    /// <summary>
    /// Takes all n or nothing: with 2 held and 3 asked for it returns false and the count stays 2.
    /// </summary>
    public bool UseItem(int id, int n)
    {
        if (_itemDic.GetValueOrDefault(id) < n)
            return false;
        _itemDic[id] -= n;
        return true;
    }

    /// <summary>
    /// Counts overlapping boosts instead of keeping a flag. Two calls with 1 need two with −1
    /// before GetItemUsing turns false, and the floor at 0 keeps a surplus end from cancelling the
    /// next start.
    /// </summary>
    public void SetItemUsing(int id, int delta) =>
        _itemUsing[id] = Math.Max(0, _itemUsing.GetValueOrDefault(id) + delta);

    public bool GetItemUsing(int id) => _itemUsing.GetValueOrDefault(id) > 0;

    public int GetItemCount(int id) => _itemDic.GetValueOrDefault(id);
}

namespace Pawkido
{
    public enum SkillId
    {
        AttackAdd = 1,
        DefendAdd = 2,
        SkillCDMinus = 3,
        SkillTimeAdd = 4,
        PointAdd = 5,
    }

    /// <summary>The passive skills: the values of the skill table and the open ones, three at most.</summary>
    public sealed class PlayerSkill
    {
        public const int MostOpen = 3;

        public Dictionary<int, float> _skillValue = [];
        public List<int> SkillList = [];

        public void Init() => (_skillValue, SkillList) = ([], []);

        /// <summary>Takes the values and the first open rows of the skill table.</summary>
        public void Init(IEnumerable<JN技能表_技能表> rows)
        {
            Init();
            foreach (var row in rows)
            {
                _skillValue[row.id] = row.Value1;
                // The value is stored for closed rows too, so a skill opened later by AddSkill
                // finds its number. Table order decides which open rows get the three places.
                if (row.open && SkillList.Count < MostOpen)
                    SkillList.Add(row.id);
            }
        }

        public void AddSkill(int id)
        {
            // Keeps ids unique, because RemoveSkill takes out only one occurrence.
            if (!SkillList.Contains(id))
                SkillList.Add(id);
        }

        public void RemoveSkill(int id) => SkillList.Remove(id);

        public bool GetConfigValue(int id, out float value) => _skillValue.TryGetValue(id, out value);

        /// <summary>
        /// An inactive skill gives the value that changes nothing: 1 for the attack and defend
        /// skills, 0 for the others. The clamps keep an active one from working backwards: an
        /// attack value of 0.5 becomes 1, and a cooldown value above 0 becomes 0. The last three
        /// are stored in ten-thousandths, so −1500 reads as about −0.15.
        /// </summary>
        public float GetSkillValue(SkillId id)
        {
            var active = SkillList.Contains((int)id) && GetConfigValue((int)id, out _);
            var value = active ? _skillValue[(int)id] : 0f;
            return id switch
            {
                SkillId.AttackAdd or SkillId.DefendAdd => active ? MathF.Max(value, 1f) : 1f,
                SkillId.SkillCDMinus => active ? MathF.Min(value, 0f) * 0.0001f : 0f,
                SkillId.SkillTimeAdd or SkillId.PointAdd => active ? MathF.Max(value, 0f) * 0.0001f : 0f,
                _ => 0f,
            };
        }
    }

    /// <summary>The level clock as minutes and seconds.</summary>
    public static class TimeHelper
    {
        /// <summary>
        /// Minutes are not wrapped into hours: 59 gives "00:59", 125 gives "02:05" and 3600 gives
        /// "60:00".
        /// </summary>
        public static string TimeToDisplayString(int seconds, int type = 0) =>
            seconds < 60
                ? "00:" + seconds.ToString("00", CultureInfo.InvariantCulture)
                : (seconds / 60).ToString("00", CultureInfo.InvariantCulture)
                    + ":"
                    + (seconds % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A bag of chunk ids by weight: each is drawn its weight over the step (the weights' greatest common divisor)
    /// times, and the bag refills when it is empty. A weight of −1 is drawn every time, 0 never.
    /// </summary>
    public sealed class LotteryUnit
    {
        /// <summary>
        /// Scratch space shared by all units. GetNoZeroWeight overwrites it from the start, so its
        /// list holds good only until the next call and only up to the returned count.
        /// </summary>
        public static readonly long[] buffers = new long[50];

        // The draw keeps a generator of its own with a fixed seed, so that every run meets the same chunks.
#pragma warning disable RS0030
        public Random randomSeed = new(1000);
#pragma warning restore RS0030
        public int[] Item = [];
        public int[] Weights = [];
        public (int Id, int Weight)[] OriginWeight = [];

        public LotteryUnit((int Id, int Weight)[] pairs)
        {
            OriginWeight = pairs;
            Item = [.. pairs.Select(pair => pair.Id)];
            Weights = [.. pairs.Select(pair => pair.Weight)];
        }

        /// <summary>
        /// Weights of 2 and 4 have the step 2, so a full bag yields the first id once and the
        /// second twice, in random order, before it refills. Returns −1 when nothing can be drawn.
        /// </summary>
        public int Draw(int seed)
        {
            var sum = 0L;
            for (var i = 0; i < Weights.Length; i++)
            {
                // Returns before any weight is reduced, so a −1 entry leaves the bag as it was.
                if (Weights[i] == -1)
                    return Item[i];
                sum += Weights[i];
            }
            if (sum == 0)
            {
                Weights = [.. OriginWeight.Select(pair => pair.Weight)];
                // Summed as long so that large weights cannot overflow here; the bounds of the
                // draw below are cast back to int.
                sum = Weights.Sum(weight => (long)weight);
                if (sum == 0)
                    Log.Error("总权重为0!");
            }
            if (sum <= 0)
                return -1;
            // The seed only chooses the generator: any value but 0 uses the fixed sequence,
            // whatever the number. The upper bound of Next is exclusive, hence the + 1.
            var a = seed != 0 ? randomSeed.Next(1, (int)sum + 1) : Rng.Range(1, (int)sum + 1);
            var total = 0L;
            for (var i = 0; i < Weights.Length; i++)
            {
                total += Weights[i];
                // Walks the running total up to the drawn number: with weights 2 and 4, a draw of
                // 3 passes the first (total 2) and stops at the second (total 6).
                if (Weights[i] <= 0 || total < a)
                    continue;
                // The step comes from the original weights, not the remaining ones, so it stays
                // the same through the whole bag and each weight lands exactly on 0.
                var count = GetNoZeroWeight(OriginWeight, out var list);
                var divisors = GetYueShu(list[..count]);
                // The divisors are in ascending order, so the last one is the greatest common
                // divisor itself.
                Weights[i] -= (int)(divisors.Count > 0 ? divisors[^1] : 1);
                return Item[i];
            }
            return -1;
        }

        public static int GetNoZeroWeight((int Id, int Weight)[] pairs, out long[] list)
        {
            var count = 0;
            foreach (var (_, weight) in pairs)
                if (weight > 0 && count < buffers.Length)
                    buffers[count++] = weight;
            list = buffers;
            return count;
        }

        /// <summary>The divisors of the numbers' greatest common divisor.</summary>
        public static List<long> GetYueShu(ReadOnlySpan<long> list)
        {
            // Starting from 0 is neutral, as Gcd(0, n) is n. An empty list leaves 0, which has no
            // divisors in the result.
            var gcd = 0L;
            foreach (var n in list)
                gcd = Gcd(gcd, n);
            return GetYueShu(gcd);
        }

        public static List<long> GetYueShu(long n)
        {
            List<long> found = [];
            for (var d = 1L; d <= n; d++)
                if (n % d == 0)
                    found.Add(d);
            return found;
        }

        public static long GetMax(long a, long b) => Math.Max(a, b);

        public static long GetMin(long a, long b) => Math.Min(a, b);

        public static int RandomLottery() => -1;

        /// <summary>
        /// Euclid's method: 4 and 6 go through (6, 4) and (4, 2) to (2, 0), which gives 2.
        /// </summary>
        private static long Gcd(long a, long b) => b == 0 ? a : Gcd(b, a % b);
    }
}
