/*
 * Turns values into display texts and back, and does small jobs on lists, scene objects, input and
 * the log. The time texts meet in Duration, the decimal helpers in Tens, and the colour texts in
 * Int2ColorString and HexToColor. Number and date texts follow the current culture, so they are
 * for showing and not for storing. The methods can be called in any order; the state kept here is
 * the colour cache, while blocking input sets a switch that lives in UiEvents.
 */
using System.Collections;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Qelvora.Shell;

/// <summary>Small general operations on numbers, times, texts, colours, lists and scene objects.</summary>
public static class Common
{
    /// <summary>
    /// Filled by HexToColor and never emptied. Keys are the digits as written, so "ff0000" and
    /// "FF0000" take an entry each.
    /// </summary>
    private static readonly Dictionary<string, Color> cachedColor = [];

    /// <summary>Whole seconds since 1970, in UTC.</summary>
    public static int timestamp => (int)Time.Clock.GetUtcNow().ToUnixTimeSeconds();

    public static string NumberText(int value) => value.ToString("#,##0");

    /// <summary>
    /// Shows up to two decimals and drops trailing zeros: in an English culture 1234.5 gives
    /// "1,234.5" and 3 gives "3".
    /// </summary>
    public static string NumberText(float value) => value.ToString("#,##0.##");

    /// <summary>
    /// Rounds to a whole number, unlike the float overload: 1234.56 gives "1,235" here, so the
    /// argument's type decides whether decimals show.
    /// </summary>
    public static string NumberText(double value) => value.ToString("#,##0");

    /// <summary>Hours show only when there are any; whole days never.</summary>
    public static string TimeText(int seconds) =>
        Duration(seconds, seconds / 3600 % 24 == 0 ? @"mm\:ss" : @"h\:mm\:ss");

    /// <summary>
    /// The format takes only the minutes and seconds parts, so 3661 seconds give "01:01".
    /// </summary>
    public static string TimeText(float seconds) => Duration(seconds, @"mm\:ss");

    /// <summary>
    /// The backslashes make the minute and second marks literal: 65.43 gives 1'05"43.
    /// </summary>
    public static string TimeText_Min_S_Ms(float seconds) => Duration(seconds, "m\\'ss\\\"ff");

    /// <summary>
    /// Minutes are left out, not added to the seconds: 65.43 gives 05"43.
    /// </summary>
    public static string TimeText_S_Ms(float seconds) => Duration(seconds, "ss\\\"ff");

    /// <summary>
    /// The result is marked as UTC, which DateText needs for its conversion to local time.
    /// </summary>
    public static DateTime UnixTimeStampToDateTime(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    public static string DateText(int unixSeconds) =>
        UnixTimeStampToDateTime(unixSeconds).ToLocalTime().ToShortDateString();

    public static string MD5String(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// An empty text passes, as no character fails the test.
    /// </summary>
    public static bool IsStringAlphanumeric(string text) => text.All(char.IsAsciiLetterOrDigit);

    public static bool IsThisInteger(float value) => Maths.Approximately(value, MathF.Round(value));

    public static int BooleanToInt(bool value) => value ? 1 : 0;

    /// <summary>
    /// Any number other than 1 is false, 2 and -1 included.
    /// </summary>
    public static bool IntToBoolean(int value) => value == 1;

    /// <summary>Cuts down, towards minus infinity.</summary>
    public static float Round(float value, int digits) => MathF.Floor(value * Tens(digits)) / Tens(digits);

    /// <summary>Rounds halves to the even neighbour, and keeps at least one decimal.</summary>
    public static float KeepDecimal(float value, int places)
    {
        // With 1.25 and one place, 12.5 rounds to the even 12 and gives 1.2; zero places give the
        // same.
        var scale = Tens(Math.Max(places, 1));
        return MathF.Round(value * scale) / scale;
    }

    /// <summary>The first digits after the point, as a whole number.</summary>
    public static int GetDigit(float value, int digits) =>
        (int)MathF.Floor(MathF.Abs(value) * Tens(digits) - Tens(digits) * MathF.Floor(MathF.Abs(value)));

    public static float ValueChange(float offset, float start, float end) => Maths.Lerp(start, end, offset);

    /// <summary>
    /// The maximum comes before the minimum. Values outside the range are not clamped, and equal
    /// bounds divide by zero, which gives infinity or NaN.
    /// </summary>
    public static float GetNormalizedValue(float current, float max, float min) => (current - min) / (max - min);

    public static List<string> SplitStringBy(string content, string separator, StringSplitOptions options) =>
        [.. content.Split(separator, options)];

    /// <summary>The pieces that read as whole or as single-precision numbers; none for any other type.</summary>
    public static List<T> SplitStringBy<T>(string content, string separator, StringSplitOptions options) =>
        [
            .. SplitStringBy(content, separator, options)
                .Select(piece =>
                    typeof(T) == typeof(int) && int.TryParse(piece, out var whole) ? whole
                    : typeof(T) == typeof(float) && float.TryParse(piece, out var number) ? (object)number
                    : null
                )
                .OfType<T>(),
        ];

    /// <summary>The last piece holds the rest, and is empty when there is none.</summary>
    public static List<string> SeparateStringByLength(string text, int length)
    {
        // For "abcdefgh" and 3 this is 2, giving "abc", "def" and the rest "gh". A length of zero
        // or less gives no full pieces, which avoids the division and returns the whole text as
        // one piece.
        var full = length <= 0 ? 0 : text.Length / length;
        return
        [
            .. Enumerable.Range(0, full).Select(index => text.Substring(index * length, length)),
            text[(full * length)..],
        ];
    }

    public static string JoinStringArray(string[] texts, char separator) => string.Join(separator, texts);

    public static string JoinIntArray(int[] numbers, char separator) => string.Join(separator, numbers);

    public static string JoinIntList(List<int> numbers, char separator) => string.Join(separator, numbers);

    public static string JoinList_ToString<T>(List<T> items, char separator) => string.Join(separator, items);

    public static string ConcatStringWith(string separator, params object?[] values) => string.Join(separator, values);

    /// <summary>
    /// Each item is followed by the separator, the last one too: "a" and "b" give "0:a | 1:b | ".
    /// </summary>
    public static string ArrayToString(Array array) =>
        string.Concat(array.Cast<object?>().Select((item, index) => $"{index}:{item} | "));

    /// <summary>
    /// Each match ends at the nearest closing bracket and cannot cross a line feed, so a tag split
    /// over two lines stays.
    /// </summary>
    public static string RemoveTag(string text) => Regex.Replace(text, "<.*?>", "");

    public static string RemoveColorTag(string text) =>
        Regex.Replace(text, @"(\</?color(.*?)/?\>)", "", RegexOptions.IgnoreCase);

    public static string AddColorTag(string text, string color) => $"<color={color}>{text}</color>";

    public static string Color2Hex(Color color, bool withSharp)
    {
        var bytes = color.ToSkia();
        // Alpha is always written, so red gives "#ff0000ff". HexToColor drops the first character
        // unread, so ask for the sharp when it is to read the text.
        return Int2ColorString(bytes.Red, bytes.Green, bytes.Blue, bytes.Alpha)[(withSharp ? 0 : 1)..];
    }

    /// <summary>
    /// Each channel must lie in 0 to 255; a larger one takes more than two digits and shifts those
    /// after it.
    /// </summary>
    public static string Int2ColorString(int red, int green, int blue, int alpha) =>
        $"#{red:x2}{green:x2}{blue:x2}{alpha:x2}";

    /// <summary>Reads one leading character, then six or eight hexadecimal digits.</summary>
    public static Color HexToColor(string text)
    {
        var key = text[1..];
        if (cachedColor.TryGetValue(key, out var known))
            return known;
        // Six digits become opaque: "#ff8000" is read as "ff8000ff". Fewer than six, or a
        // character that is not hexadecimal, throws before anything is cached.
        var bytes = Convert.FromHexString(key.Length == 8 ? key : key[..6] + "ff");
        return cachedColor[key] = new(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes[3] / 255f);
    }

    public static Picture CreateColorTexture(Color color) =>
        PixelPicture.Paint(2, 2, canvas => canvas.Clear(color.ToSkia()));

    /// <summary>Gives the object a mesh of its own, because other objects may share the one it has.</summary>
    public static void SetMeshVerticesColor(SceneObject self, Color color)
    {
        if (self.Get<MeshRenderer>() is { } renderer)
            renderer.Mesh = new(
                [.. renderer.Mesh.Vertices.Select(vertex => vertex with { Color = color.ToRgba() })],
                renderer.Mesh.SubMeshes
            );
    }

    public static void SetObjsColor(IEnumerable<SceneObject> objects, Color color)
    {
        // Only the first graphic found is coloured, in the order image, box, label; an object with
        // none is passed over.
        foreach (var self in objects)
            (self.Get<Image>() ?? self.Get<Box>() ?? (Graphic?)self.Get<Label>())?.Color = color;
    }

    /// <summary>A new list with one element at another index; the list itself when the two indices are equal.</summary>
    public static List<T> MoveTo<T>(List<T> list, int from, int to)
    {
        if (from == to)
            return list;
        List<T> moved = [.. list];
        moved.RemoveAt(from);
        // The target index counts after the removal: moving 0 to 2 in a, b, c, d gives b, c, a, d.
        // The source list is untouched, so it still holds the element at its old index.
        moved.Insert(to, list[from]);
        return moved;
    }

    /// <summary>
    /// Changes the given list and returns that same list, whereas MoveTo builds a new one.
    /// </summary>
    public static List<T> Swap<T>(List<T> list, int a, int b)
    {
        (list[a], list[b]) = (list[b], list[a]);
        return list;
    }

    public static List<T> ToList<T>(T[] array) => [.. array];

    public static void InitGameObject(SceneObject self) => self.InitializeTransform();

    public static SceneObject InstantiateAt(Template template, SceneObject parent)
    {
        var copy = template.Create(parent);
        InitGameObject(copy);
        return copy;
    }

    /// <summary>
    /// The copy is made even when it has no such component; the result is then null and the object
    /// stays under the parent.
    /// </summary>
    public static T? InstantiateAt<T>(Template template, SceneObject parent)
        where T : class => InstantiateAt(template, parent).Get<T>();

    /// <summary>With recursion each child follows its own descendants.</summary>
    public static List<SceneObject> GetAllChilds(SceneObject self, bool recursion) =>
        [.. self.Children.SelectMany(child => recursion ? GetAllChilds(child, true).Append(child) : [child])];

    public static List<T> GetAllChilds<T>(SceneObject self, bool recursion)
        where T : class => [.. GetAllChilds(self, recursion).Select(child => child.Get<T>()).OfType<T>()];

    /// <summary>
    /// GetAllChilds collects into a new list first, so destroying a child cannot disturb the walk.
    /// </summary>
    public static void RemoveAllChilds(SceneObject self) => GetAllChilds(self, false).ForEach(child => child.Destroy());

    public static Vector3 GetColliderCenter(BoxCollider box) => new(box.Size.X * 0.5f, box.Size.Y * -0.5f, 0);

    /// <summary>Lets a flat box hang right and down from its object's origin.</summary>
    public static void SetColliderCenter(BoxCollider box, Vector2 size)
    {
        // The size must be set first, because the centre is worked out from it: 200 by 100 gives
        // (100, -50, 0).
        box.Size = size.WithZ(0);
        box.Center = GetColliderCenter(box);
    }

    /// <summary>The ground between 10 units above and 50 below a point; the origin when there is none.</summary>
    public static Vector3 GroundPosition(Vector3 position) =>
        Physics.Raycast(new Ray(position + Vector3.Up * 10f, Vector3.Down), out var hit, 60f, Physics.EverythingSolid)
            ? hit.Point
            : Vector3.Zero;

    public static void OptimizeMeshRenderer(MeshRenderer renderer) => renderer.CastsShadow = false;

    /// <summary>
    /// A switch, not a count: one UnblockInput undoes any number of these calls.
    /// </summary>
    public static void BlockInput() => UiEvents.Enabled = false;

    public static void UnblockInput() => UiEvents.Enabled = true;

    public static void Quit() => Runtime.Quit();

    public static void PrintList(IList list)
    {
        for (var index = 0; index < list.Count; index++)
            Log.Info($"{index} : {list[index]}");
    }

    /// <summary>
    /// Needs a one-dimensional array, since PrintList reads by a single index.
    /// </summary>
    public static void PrintArray(Array array) => PrintList(array);

    public static void PrintDict<TKey, TValue>(IDictionary<TKey, TValue> dictionary)
    {
        foreach (var (key, value) in dictionary)
            Log.Info($"{key} : {value}");
    }

    public static void LogParams(object? first, params object?[] rest) =>
        Log.Info(string.Join(" | ", rest.Prepend(first)));

    /// <summary>
    /// Negative digits give a fraction: Round with -2 scales 1234 by 0.01 and so cuts it to
    /// hundreds.
    /// </summary>
    private static float Tens(int digits) => MathF.Pow(10f, digits);

    // To the millisecond first, so that 1.23 does not read as 1.22.
    private static string Duration(double seconds, string format) =>
        TimeSpan.FromMilliseconds(Math.Round(seconds * 1000)).ToString(format);
}
