namespace Qelvora.Harness;

/// <summary>The tour of one of the trail's own games, which open on a title card with the pager as their tutorial.</summary>
public abstract class CorvaneGameTour : Tour
{
    /// <summary>Pictures the title and the pager's first page, then starts a play from the pager's last page.</summary>
    protected void TitleAndPager()
    {
        Shot("Title");
        Guest.Click("Corvane/HowToPlay");
        Shot("Pager");
        Guest.Click("Next");
        Guest.Click("Next");
        Guest.Click("Game/Start");
    }
}
