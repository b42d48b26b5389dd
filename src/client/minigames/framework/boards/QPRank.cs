using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>The leaderboard inside a plaza game's own scene. It shows this month each time it is switched on.</summary>
public sealed class QPRank : Leaderboard
{
    /// <summary>The text colours of the other players' plain rows and of the own entry, on a board that tells them apart.</summary>
    public Color other;
    public Color own;

    /// <summary>Whether the own entry and the other players' plain rows take <see cref="own"/> and <see cref="other"/>.</summary>
    public bool tellsOwnApart;

    /// <summary>A list row that looks like the own entry.</summary>
    public required Template plain;

    /// <summary>A list row that takes the colour of its rank, in place of <see cref="plain"/>.</summary>
    public Template? special;

    /// <summary>The colours of the chosen month's label and of the other one.</summary>
    public required Color[] onOff;

    /// <summary>The colours from rank 1 on; the last serves every later rank.</summary>
    public Color[] top = [];

    private string? GameId => GameConstant.Name.Get(Self.Scene.Name);

    public void Boot(bool lastMonth)
    {
        MarkMonth(lastMonth, onOff[0], onOff[1]);
        if (tellsOwnApart)
            ColorTexts(entry, own);
        Request(GameId, lastMonth);
    }

    public void Switch(Label click)
    {
        if (click.Color != onOff[0])
            Boot(bool.Parse(click.Self.Name));
    }

    protected override SceneObject AddRow(int rank)
    {
        var row = (special ?? plain).Create(listContainer);
        if (special != null)
        {
            var color = ColorOfRank(top, rank);
            row.Children[^5].Require<Image>().Color = color;
            row.Children[^3].Require<Label>().Color = color;
            row.Children[^2].Require<Label>().Color = color;
        }
        else if (tellsOwnApart)
            ColorTexts(row, other);
        return row;
    }

    protected override void OnEnable()
    {
        // Every hiding gives a load back, so every showing takes one.
        isOpen = false;
        StartRoutine(LoadCurrencies());
        Boot(lastMonth: false);
    }

    protected override void OnDisable()
    {
        if (ItemUIManager.instance != null)
            ItemUIManager.instance.ReleaseCurrencyUIAsset();
    }
}
