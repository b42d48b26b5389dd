using Qelvora.Exhibition;
using Qelvora.Server;

namespace Qelvora.Journeys;

public class KioskJourneys : Journey
{
    /// <summary>From the title, through the chooser and the kiosk's opening, to its first page.</summary>
    internal static Guest OpenKiosk(Guest guest, bool signIn)
    {
        guest.Sees("Login/Start");
        guest.Click("ChooseScene");
        guest.Sees("Kiosk/Chooser_Hint");
        guest.Click("TidborScene");
        if (signIn)
        {
            guest.Fill("Email", guest.Name + "@example.com");
            guest.Fill("Password", Playground.Password);
            guest.Click("SignIn");
        }
        guest.Until("the kiosk's opening", () => Scenes.Active.Name == "TidborStartScene");
        guest.Sees("Kiosk/Tagline");
        guest.Until("the kiosk", () => Scenes.Active.Name == TidborGameScene.Name, seconds: 30f);
        guest.StopsSeeing("LOADING_PROGRESS");
        return guest;
    }

    [Fact]
    public void A_visitor_picks_the_kiosk_chooses_a_language_that_holds_is_registered_and_checks_in()
    {
        var ann = OpenKiosk(world.Launch("ann"), signIn: true);
        ann.Click("Kiosk/Lang_Simplified");
        ann.Sees("轻触开始");
        ann.Click("Kiosk/Touch");
        ann.Sees("欢迎，ann");
        var visitor = world.Service<ExhibitionVisitors>().Find("ann@example.com");
        Assert.NotNull(visitor);
        Assert.Equal("ann", visitor.Name);
        Assert.DoesNotContain(ann.Logged, line => line.Contains(KioskWeb.SharedPassword));

        ann.Click("Kiosk/Pick_Character");
        ann.Click("Brannic");
        ann.Sees("Brannic");
        ann.Click("Kiosk/Continue");
        ann.Sees("请将入场卡对准镜头");
        ann.Click("Entrance card");
        ann.Sees("报到完成，祝你参观愉快！");
        ann.Sees("Kiosk/Stations", seconds: 8f);
        Assert.Equal(visitor.Id, ann.Read(() => MainAppLogic.Instance!.profile.userID));
        Assert.True(ann.Read(() => MainAppLogic.Instance!.profile.CheckedInToday));

        ann = OpenKiosk(ann.Restart(), signIn: false);
        ann.Sees("轻触开始");
        ann.Click("Kiosk/Touch");
        ann.Sees("Kiosk/Stations");
        Assert.Equal(Page.MAIN, ann.Read(() => MainAppLogic.Instance!.currentPage));
    }
}
