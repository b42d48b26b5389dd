using Qelvora.Art;

namespace Qelvora.Minigames;

/// <summary>One line of a start card: what the player does, and with which keys.</summary>
/// <param name="Keys">Each is the name of an icon ("left", "mouse") or else the text on a key cap ("A", "Space").</param>
public sealed record ControlHint(string Term, params string[] Keys)
{
    internal void AddTo(SceneObject parent)
    {
        var row = parent.Tile().Tall(80).AsRow(8, 24);
        row.Label(Term, align: Anchor.Left).Sized(100, 72).Grow();
        foreach (var key in Keys)
        {
            var picture = Pictures.Find("icons/" + key);
            var cap = row.Box(Color.White, 12).Sized(picture != null ? 52 : 36 + 16 * key.Length, 56);
            cap.Lip = 5;
            if (picture != null)
                cap.Self.Icon(key, 32).At(Anchor.Center, 0, 2);
            else
                cap.Self.Text(key, Theme.Small).Strong().Fill(2, 0, 2, 5);
        }
    }
}
