using QelGameSignature;
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>Rewards as currency pictures, each with its quantity beside it.</summary>
public static class RewardIcons
{
    private const float Side = 96f;
    private const float TextWidth = 128f;

    /// <summary>A picture whose first child carries the quantity.</summary>
    public static Template<Image> Template { get; } =
        new(
            "Reward",
            root =>
            {
                root.Sized(Side).Add(new Image { Fit = ImageFit.Contain });
                root.Rect.Pivot = Anchor.Left;
                root.Text("0", 52, align: Anchor.Left)
                    .Sized(TextWidth, Side)
                    .At(Anchor.Left, Side + 8)
                    .Named("Quantity");
            }
        );

    /// <summary>A row that is spaced for icons of that scale.</summary>
    public static SceneObject RewardRow(this SceneObject parent, float scale = 1f, Vector2? align = null) =>
        parent.Row((Side + TextWidth) * scale - Side, align).Tall(Side * scale).Named("Rewards");

    /// <summary>A centred row of full-size icons along the foot of a well.</summary>
    public static SceneObject RewardsInWell(this SceneObject well)
    {
        // The last quantity hangs out of its icon, so the row stops short on that side.
        var row = well.RewardRow().AlongBottom(Side, 20);
        row.Require<StackLayout>().Spacing += 32;
        row.Rect.AnchoredPosition -= new Vector2(28, 0);
        return row;
    }

    /// <summary>The line beside a page's reward row that says a play earned nothing.</summary>
    public const string NoneNote = "NoRewards";

    /// <summary>Fills a result page's row from a reply, and says so when the reply brought nothing to show.</summary>
    public static Image? ShowOnPage(
        IEnumerable<RewardPairItem>? rewards,
        CurrencyUIData? table,
        Template<Image> template,
        SceneObject row
    )
    {
        var icon = Show(rewards, table, template, row);
        Note(row, icon == null ? "Game/No_Rewards" : null);
        return icon;
    }

    /// <summary>
    /// Shows a term on the line beside a page's reward row, or hides the line when there is none: "nothing earned" once
    /// the server has answered, and a different word when it never did, as then what the play earned is not known.
    /// </summary>
    public static void Note(SceneObject row, string? term)
    {
        if (row.Parent?.Find(NoneNote)?.Get<Label>() is not { } note)
            return;
        if (term != null)
            note.Term = term;
        note.Self.SetActive(term != null);
    }

    /// <summary>Adds an icon for each reward that the table knows, and returns the last.</summary>
    public static Image? Show(
        IEnumerable<RewardPairItem>? rewards,
        CurrencyUIData? table,
        Template<Image> template,
        SceneObject parent,
        float scale = 1f
    )
    {
        Image? icon = null;
        foreach (var reward in rewards ?? [])
        foreach (var currency in table?.currencySpriteList.Where(entry => entry.ID == reward.name) ?? [])
        {
            icon = template.Create(parent).Named(currency.ID);
            icon.Picture = currency.icon;
            icon.Self.LocalScale = new(scale, scale, 1f);
            icon.Self.Children[0].Require<Label>().Text = Numbers.Text(reward.qty);
        }
        return icon;
    }
}
