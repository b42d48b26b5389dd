/*
 * Builds the ranking dialog with a fixed set of row labels and refills them from the downloaded
 * score list. Build hands the labels to a TableGenerator on the panel and points
 * menu.RankingOpened at its UpdateTable. That method requests the scores, lets Table.Read parse
 * them and writes the texts into the existing labels, so rows are not created or removed after
 * Build.
 */
using Qelvora.Art;

namespace Qelvora.Exhibition;

/// <summary>The ranking table: ten rows from the score list, one for each address, the addresses masked.</summary>
public static class KioskRankingPanel
{
    public static SceneObject Build(SceneObject root, KioskMenu menu)
    {
        var panel = root.Area("RankingPanel").Fill();
        SceneObject self = panel;
        var dialog = panel.Dialog("Kiosk/Ranking", 1300, 960, () => menu.Close(self), Theme.Sun, "trophy");
        var body = dialog.Body.AsColumn(8, 32);
        var head = body.Row(16).Tall(48);
        head.Label("Kiosk/Rank", Theme.Small, Theme.Muted).Sized(120, 40);
        head.Label("Kiosk/Name", Theme.Small, Theme.Muted, Anchor.Left).Sized(360, 40);
        head.Label("Kiosk/Email", Theme.Small, Theme.Muted, Anchor.Left).Grow();
        head.Label("Kiosk/Score", Theme.Small, Theme.Muted).Sized(260, 40);
        var rows = new List<(Label Name, Label Email, Label Score)>();
        for (var rank = 1; rank <= Table.Rows; rank++)
        {
            // Ranks count from 1, so 1 to 3 get the lighter sun tint and 4 onwards plain paper.
            var row = body.Tile(rank <= 3 ? Theme.Sun.Lighter(0.5f) : Theme.Paper).Tall(64).AsRow(16, 8);
            row.Text($"{rank}", Theme.Body).Strong().Sized(120, 56);
            rows.Add(
                (
                    row.Text("--", Theme.Body, align: Anchor.Left).Sized(360, 56).Named($"RankName{rank}"),
                    row.Text("          --", Theme.Body, Theme.Muted, Anchor.Left).Grow().Named($"RankEmail{rank}"),
                    row.Text("   --", Theme.Body).Strong().Sized(260, 56).Named($"RankScore{rank}")
                )
            );
        }
        panel.Add(new TableGenerator { rows = rows });
        // Looks the component up on the panel when called, so it relies on the Add just above.
        menu.RankingOpened = () => panel.Get<TableGenerator>()!.UpdateTable();
        panel.SetActive(false);
        return panel;
    }
}

/// <summary>Fetches the score list when the table opens; a failed or unreadable answer leaves the rows as they were.</summary>
public sealed class TableGenerator : Component
{
    public static TableGenerator? Instance { get; private set; }

    public required List<(Label Name, Label Email, Label Score)> rows;
    public Table? table { get; private set; }

    protected override void OnCreate() => Instance = this;

    public void UpdateTable() =>
        KioskWeb.Get(
            KioskWeb.ScoresUrl,
            text =>
            {
                // The answer arrives later, when the panel may already be destroyed, so that is
                // checked along with a missing or unreadable text before any label is touched.
                if (text == null || Table.Read(text) is not { } read || Self.IsDestroyed)
                    return;
                table = read;
                // Zip pairs texts and labels by position and stops at the shorter list. The rank
                // is not written, because Build has already drawn it.
                foreach (var ((rank, name, email, score), row) in read.RowTexts().Zip(rows))
                    (row.Name.Text, row.Email.Text, row.Score.Text) = (name, email, score);
            }
        );
}
