/*
 * Builds the delivery's whole interface under one root and hands its parts to a new
 * DeliverGameManager, which Build adds to that root and returns. Control flows back through the
 * buttons: their callbacks call the manager, which switches and fills the parts it was given. The
 * quota labels go to a DeliveryStatus on the same root instead. Tab, SideCard, Speech and Well
 * make the shapes that several panels share, and leave it to the caller to fill them.
 */
using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.Shell;
using Qelvora.World.Venues;
using static Qelvora.Minigames.DeliveryArt;

namespace Qelvora.Minigames;

/// <summary>Lays out the delivery's seven panels. What stays up while one walks keeps to the top and the left.</summary>
internal static class DeliveryPanels
{
    private const float SideWidth = 520f;

    private static readonly Color Peach = 0xFFE3C8;

    public static DeliverGameManager Build(SceneObject layer, string scene)
    {
        // The callbacks below capture this variable and not its value, so they may be written
        // before the manager exists. None may run until the assignment near the end, or it would
        // meet null.
        DeliverGameManager game = null!;
        var root = layer.Area(DeliverGameManager.ObjectName).Fill();
        var content = root.Area("Panels").Fill();
        var chrome = new GameChrome(content, Accent);
        var dovi = Collectable.Find("Dovi")!.Portrait("N");

        var info = chrome.Page("DeliveryInfo", "Dovra/Title", "mail", 880);
        info.Title.Self.Parent!.CloseButton(() => game.ResetGame()).At(Anchor.Right, 16);
        var (host, welcome) = Speech(info.Column, 168);
        (host.Picture, welcome.Term) = (dovi, "Dovra/Welcome");
        var request = Well(info.Column, "Dovra/Request", 168, Theme.Body);
        // Goes to DeliveryStatus with startQuota, and not to the manager.
        var deskQuota = info.Column.Text("", Theme.Body).Strong().Tall(44);
        info.MainButton("Dovra/Go", () => game.GameStart(), "play");
        info.SideButtons(("Dovra/HowTo", ShowTutorial, "help"), ("Game/Ranking", ShowRanking, "trophy"));

        var mission = content.Area("DeliveryMission").Fill().Hidden();
        var clock = mission.Box(Theme.Glass, Theme.Round).Sized(260, 96).At(Anchor.Top, 0, 32).Self;
        clock.Icon("clock", 52, Theme.Sun).At(Anchor.Left, 24);
        var timer = clock.Text("", Theme.Title, Color.White).Strong().Fill(80, 4, 20, 4).Named("DeliveryClock");
        // Tab and card call the same method with true and false. Unlike the tabs for the offer and
        // the start, this one is not handed to the manager; the open card simply lies over it,
        // spanning 28 to 548 across where the tab spans 32 to 432.
        var listTab = Tab(mission, "Dovra/Objectives", () => game.ShowMissionInfoPage(true));
        listTab.Icon("bag", 52, Color.White).At(Anchor.Left, 28);
        var list = SideCard(
            mission,
            "MissionInfoPage",
            () => game.ShowMissionInfoPage(false),
            out var listIcon,
            out var listClock
        );
        var listText = list.Text("", Theme.Small, align: Anchor.Left).Tall(104);
        var rows = list.Column(8).Snug().Named("Objectives");
        var hintHelp = list.Label("Dovra/HintHelp", Theme.Small, Theme.Muted).Tall(32);
        // Where a line's things are, in the card under the lines, in place of the help that asks for a tap.
        var hint = list.Tile(Peach.Lighter(0.55f)).Named("Where").AsColumn(4, 16).Snug().Hidden();
        var hintHead = hint.Row(12, Anchor.Left).Tall(44);
        hintHead.Icon("pin", 36, Accent);
        var hintTitle = hintHead.Text("", Theme.Body, Accent, Anchor.Left).Strong().Sized(100, 44).Grow();
        // The card's width less its padding of 24 and the tile's of 16 on both sides: 520 - 48 -
        // 32 = 440. Change it together with the paddings in SideCard and in the tile above.
        var hintText = hint.Text("", Theme.Body, align: Anchor.Left).Wide(SideWidth - 2 * 24 - 2 * 16).Named("Hint");

        var completed = chrome.Page("DeliveryCompleted", "Dovra/Completed", "check");
        completed.Column.Image(PostProps.ParcelStack().Picture).Tall(176);
        var timeUsed = Well(completed.Column, "Dovra/TimeUsed", 136, Theme.Title);
        var over = chrome.Page("DeliveryTimeOver", "Dovra/TimeOver", "clock");
        var (sorry, apology) = Speech(over.Column, 168);
        (sorry.Picture, apology.Term) = (dovi, "Dovra/TimeOverText");
        // Both end pages get two of these, captioned to go on or to finish, and both call Confirm,
        // so the caption alone tells the player which it is. They are added while the manager's
        // initializer runs, Next before Finish.
        SceneObject Onward(GamePage page, string term) => page.MainButton(term, () => game.Confirm(), "right").Self;

        var offered = content.Area("DeliveryOffer").Fill().Hidden();
        var newsTab = Tab(offered, "Dovra/NewMission", () => game.ShowHaveMissonPage(true));
        newsTab.Icon("flag", 52, Color.White).At(Anchor.Left, 28);
        var news = SideCard(
            offered,
            "HaveMissionPage",
            () => game.ShowHaveMissonPage(false),
            out var newsIcon,
            out var newsCount
        );
        var newsName = news.Text("", Theme.Body, align: Anchor.Left).Strong().Tall(80);
        news.Label("Dovra/FollowArrow", Theme.Small, Theme.Muted, Anchor.Left).Tall(68);
        // Has a chrome of its own inside the offer's panel, so that hiding the panel hides this
        // card too, while ShowOffer can close the card alone.
        var offer = new GameChrome(offered, Accent).Page("OfferCard", "Dovra/Request", "flag", 880);
        offer.Title.Self.Parent!.CloseButton(() => game.ShowOffer(false)).At(Anchor.Right, 16);
        var (giver, offerText) = Speech(offer.Column, 176);
        var terms = offer.Column.Row().Tall(136);
        var targets = terms.Row(12, Anchor.Left).Sized(100, 136).Grow();
        var limit = Well(terms, "Dovra/TimeLimit", 136, Theme.Title);
        // Well returns the text inside the tile, so the width is set on its parent. The targets
        // grow into what is left of the row.
        limit.Self.Parent!.Wide(240);
        offer.MainButton("Dovra/Accept", () => game.MissionStart(), "check");

        var idle = content.Area("DeliveryStart").Fill().Hidden();
        var startTab = Tab(idle, "Dovra/Title", () => game.ShowStartMissonPage(true));
        var notYet = startTab.Icon("mail", 52, Color.White).At(Anchor.Left, 28);
        // Shares its spot on the tab with the mail icon: their centres lie at 16 + 36 = 52 and 28
        // + 26 = 54. Both go to the manager, to show one or the other.
        var waiting = startTab.Image(null).Sized(72).At(Anchor.Left, 16);
        var start = SideCard(
            idle,
            "StartMissionPage",
            () => game.ShowStartMissonPage(false),
            out var startIcon,
            out var startTitle
        );
        (startIcon.Picture, startTitle.Term, startTitle.FontSize) = (dovi, "Dovra/Title", Theme.Body);
        var startText = start.Text("", Theme.Body, align: Anchor.Left).Tall(120);
        var startQuota = start.Text("", Theme.Small, align: Anchor.Left).Strong().Tall(36).Named("PlaysLeft");
        var begin = start.Button("Game/Start", () => game.GameStart(), Accent, "play");
        // Calls GameStart just as the start button does, so the manager has to tell from its own
        // state whether a round is being resumed.
        var resume = start.Button("Dovra/Continue", () => game.GameStart(), Accent, "play");
        start.Button("Dovra/HowTo", ShowTutorial, Theme.Mist, "help");

        var result = chrome.Page("DeliveryResult", "Dovra/Result", "trophy", 800);
        result.Column.Image(dovi).Tall(160);
        var count = Well(result.Column, "Dovra/OnTime", 136, Theme.Title).Named("CompletedCount");
        result.Column.Label("Game/Rewards", Theme.Small, Theme.Muted).Tall(32);
        var rewards = result.Column.Row(16, Anchor.Center).Tall(120);
        // Sits beside the rewards row in the column and is as tall, so swapping one for the other
        // does not shift the button below.
        var noRewards = rewards.Parent!.Label("Dovra/No_Rewards", Theme.Body, Theme.Muted).Tall(120).Hidden();
        result.MainButton("General/O2", () => game.ResetGame(), "check");

        // An index into panels follows this order: 0 is the information, 1 the mission, 2
        // completed, 3 time over, 4 the offer, 5 the start and 6 the result.
        game = new()
        {
            deliverGameController = DeliveryTables.Key,
            thisSceneName = scene,
            isMainScene = scene == DeliveryTables.MainScene,
            panels = [info.Root, mission, completed.Root, over.Root, offered, idle, result.Root],
            missionInfoText = request,
            timerText = timer,
            missionInfoPage = list,
            info_missionNPCIcon = listIcon,
            info_missionInfoText = listText,
            info_timeLeftText = listClock,
            missionListTrans = rows,
            hintObj = hint,
            hintHelp = hintHelp.Self,
            hintTitle = hintTitle,
            hintText = hintText,
            completed_timeUsedText = timeUsed,
            completed_nextBtn = Onward(completed, "Dovra/Next"),
            completed_comfirmBtn = Onward(completed, "Dovra/Finish"),
            over_nextBtn = Onward(over, "Dovra/Next"),
            over_comfirmBtn = Onward(over, "Dovra/Finish"),
            missionNPCIcon = giver,
            timeLimitText = limit,
            missionTargetTrans = targets,
            offerCard = offer.Root,
            offerText = offerText,
            haveMissionPage = news,
            have_missionNPCIcon = newsIcon,
            have_missionNPCName = newsName,
            have_missionCountText = newsCount,
            haveMissionBtn = newsTab,
            startMissionPage = start,
            missionStartText = startText,
            missionGameBtn = startTab,
            missionNotYet = notYet.Self,
            start_missionNPCIcon = waiting,
            startBtn = begin.Self,
            continueBtn = resume.Self,
            completedCountText = count,
            missionRewardTrans = rewards,
            noRewardsNote = noRewards.Self,
        };
        // Gets the holder of the panels and not the root, which carries this component and the
        // manager: hiding the content leaves both of them active.
        root.Add(
            new DeliveryStatus
            {
                game = game,
                content = content,
                quotaTexts = [deskQuota, startQuota],
            }
        );
        return root.Add(game);
    }

    private static void ShowTutorial() => GameTutorial.Show(GameConstant.Name.DovraDeliver, null, vertical: false);

    private static void ShowRanking() =>
        PopupManager.instance.CreateLeaderboard(
            null,
            GameConstant.Name.DovraDeliver,
            vert: false,
            moveOnClose: true,
            ifUseID: true
        );

    /// <summary>The button that a side card folds into.</summary>
    private static SceneObject Tab(SceneObject panel, string term, Action open)
    {
        var tab = panel.Button(term, open, Accent).Sized(400, 96).At(Anchor.TopLeft, 32, 168);
        // Keeps 92 free on the left for what the caller puts there: an icon at 28 ends at 28 + 52
        // = 80, and the portrait at 16 ends at 16 + 72 = 88.
        tab.Caption().Fill(92, 4, 24, 10);
        return tab.Self;
    }

    /// <summary>
    /// Hands out the head's picture and title because each card uses the title differently: the
    /// mission's shows the time left, the offer's a count and the start's a fixed name.
    /// </summary>
    private static SceneObject SideCard(SceneObject panel, string name, Action fold, out Image icon, out Label title)
    {
        var card = panel.Card().Named(name).Sized(SideWidth, 100).At(Anchor.TopLeft, 28, 160).AsColumn(12, 24).Snug();
        var head = card.Row(16).Tall(88);
        icon = head.Portrait(88, Peach);
        title = head.Text("", Theme.Heading, Accent, Anchor.Left).Strong().Sized(100, 88).Grow();
        head.IconButton("left", fold, Theme.Mist, 64).Tip("Icon/fold").Named("Fold");
        return card;
    }

    /// <summary>
    /// Both parts come back empty, for a fixed term or for the manager to fill. The portrait is 160
    /// high, so the row must be at least that.
    /// </summary>
    private static (Image Speaker, Label Words) Speech(SceneObject column, float height)
    {
        var row = column.Row(24).Tall(height);
        return (row.Portrait(160, Peach), row.Text("", Theme.Body, align: Anchor.Left).Sized(100, height).Grow());
    }

    /// <summary>
    /// Returns the inner text and not the tile. The text starts 48 down to clear the caption, which
    /// leaves 136 - 48 - 8 = 80 in a well of 136. Sizes from Theme.Title up are made strong.
    /// </summary>
    private static Label Well(SceneObject parent, string captionTerm, float height, float size)
    {
        var well = parent.Tile().Tall(height);
        well.Label(captionTerm, Theme.Small, Theme.Muted).AlongTop(36, 12, 16);
        var text = well.Text("", size).Fill(24, 48, 24, 8);
        return size >= Theme.Title ? text.Strong() : text;
    }
}
