using System.Globalization;

namespace Qelvora.Events;

/// <summary>The rally's sixteen stamps, as flags worked out from the keys that the server holds for them.</summary>
public static class StampRecord
{
    public const int Count = 16;

    /// <summary>Stamps 0 to 11 are bubbles; the four after them are QR codes.</summary>
    public const int Bubbles = 12;
    public const int Slots = 10;
    public const string Category = "MARZIPO_EVENT";
    public const string RedemptionCategory = "MARZIPO_EVENT_REDEMPTION";
    public const string RedeemedKey = "MARZIPO_EVENT_ISREDEEMED";

    public static string Key(int stamp) => "MARZIPO_ITEM_CODE_" + (stamp + 1);

    /// <summary>A key's last piece after "_" is the stamp's number from 1; any other key sets nothing.</summary>
    public static bool[] From(IEnumerable<string> keys)
    {
        var record = new bool[Count];
        foreach (var key in keys)
            if (
                int.TryParse(
                    key[(key.LastIndexOf('_') + 1)..],
                    NumberStyles.None,
                    CultureInfo.InvariantCulture,
                    out var n
                ) && n is >= 1 and <= Count
            )
                record[n - 1] = true;
        return record;
    }

    /// <summary>The card's slot that a stamp fills.</summary>
    public static int SlotOf(int stamp) => stamp < Bubbles ? stamp / 2 : stamp - 6;

    /// <summary>Slots 0 to 5 hold two bubbles each, slots 6 to 9 one QR stamp each.</summary>
    public static (int Held, int Of) Slot(bool[] record, int slot) =>
        slot < 6 ? ((record[2 * slot] ? 1 : 0) + (record[2 * slot + 1] ? 1 : 0), 2) : (record[slot + 6] ? 1 : 0, 1);

    public static bool All(bool[] record) => Array.TrueForAll(record, held => held);
}
