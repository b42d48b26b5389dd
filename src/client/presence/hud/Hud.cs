/*
 * Builds the display over the world on one root object and returns the ControlInputUI that drives
 * it. The root carries the input components and PlayerInputUI, which switches between two layers
 * below it: the normal controls and the selfie view. The menu is built on the popup layer, and the
 * buttons call into it or into ControlInputUI. Widgets come first and the components that hold
 * them last, so several handlers resolve their target on click.
 */
using Qelvora.Art;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Presence;

/// <summary>Lays out what every stage shows over the world, and the player menu that goes with it.</summary>
public static class Hud
{
    private const float ActionPanelWidth = 480f;

    /// <summary>
    /// Each emote cell starts without a picture and without a click handler. The template goes to
    /// ActionMenu as its button prefab.
    /// </summary>
    private static readonly Template<Button> ActionButton = new(
        "ActionButton",
        cell =>
        {
            cell.Add(new Box { Color = Theme.Mist, Radius = Theme.TileRadius });
            cell.Image(null).Fill(6);
            cell.Clickable(null);
        }
    );

    public static ControlInputUI Build(ViewController ui)
    {
        var root = ui.viewLayer_T.Area("PlayerInputUI").Fill();
        // This comes first because the selfie manager, the stick and the jump button all need the
        // same InputManager, so they read and write one set of values.
        var input = root.AddAvatarInput();
        var selfie = root.Add(new SelfieManager { _input = input });
        var menu = MenuTemplate.Build(ui.popupViewLayer_T);
        var controls = root.Area("ControlInputUI").Fill();
        // This has to be on the object that carries the InputManager: SelfieMode requires a
        // PlayerInput on its own object, and InputManager adds that one to itself when it is
        // created.
        var modes = root.Add(new PlayerInputUI { controlInputUI = controls, selfieUI = root.Area("SelfieUI").Fill() });
        SelfieControls(modes, selfie);
        // ControlInputUI is added in the return statement, after the buttons that use it, so they
        // call this function when clicked.
        ControlInputUI Controls() => controls.Require<ControlInputUI>();

        var corner = controls.Row(16, Anchor.Left).Sized(900, 112).At(Anchor.TopLeft, 32, 28);
        var (icon, picture, initial) = corner.ProfileIcon(112);
        // Escape opens the menu while no panel covers the button; an open panel's own close button takes it first.
        icon.Named("MenuButton")
            .Clickable(() => menu.Show(MenuManager.ProfilePanel))
            .OnKey(Key.Escape)
            .Tip("Icon/user");
        // Starts hidden and is handed over as QButton, so ControlInputUI holds the reference
        // needed to show it.
        var guide = corner.HudButton("help", "GuideButton", () => Controls().OnQButtonClick()).Hidden();
        var more = corner.HudButton("menu", "MoreButton", () => Controls().OpenBtnList(true));
        // The fold-out list starts closed. MoreButton passes true to OpenBtnList and LessButton,
        // inside the list, passes false.
        var list = corner.Row(16).Named("BtnList").Tall(88).Snug().Hidden();
        list.HudButton("user", "MenuListButton", () => menu.Show(MenuManager.ProfilePanel));
        list.HudButton("friends", "FriendsButton", () => menu.ShowFriends(FriendListView.FriendsPage));
        list.HudButton("news", "NewsButton", () => Controls().OnNoticeBtnClick());
        list.HudButton("sound", "SoundButton", () => menu.Show(MenuManager.SoundPanel));
        // HudButton already sets a tip from the icon name, here an arrow, so the later Tip call
        // names the folding instead.
        list.HudButton("left", "LessButton", () => Controls().OpenBtnList(false), 64).Tip("Icon/fold");

        var stick = controls.MoveStick(input).At(Anchor.BottomLeft, 248, 56);
        var jump = controls.JumpButton(input).At(Anchor.BottomRight, 72, 72);
        // Built without a click handler and hidden; ControlInputUI receives the whole button and
        // not just its object, as it does for no other button here.
        var scooter = controls
            .HudButton("scooter", "ScooterButton", null, 96)
            .At(Anchor.BottomRight, 222, 196)
            .Hidden();
        // A second icon in the middle of the same button, hidden at first. Its 54 matches the
        // scooter icon below it, which HudButton sizes at 96 * 0.56 = 53.76.
        scooter.Self.Icon("walk", 54, Theme.Sun).At(Anchor.Center).Hidden();
        var camera = controls.HudButton("camera", "SelfieButton", () => modes.SelfieMode(true), 96);
        camera.At(Anchor.BottomRight, 72, 256);
        var emotes = controls.HudButton("smile", "ActionButton", null, 96).At(Anchor.BottomRight, 256, 64);
        var chat = ChatBoxTemplate.Build(controls, stick.Self);
        var actions = Actions(controls);
        // Attached here and not when the button is made, because the panel it opens is built after
        // the button.
        emotes.Clicked += () => actions.Self.SetActive(true);

        return controls.Add(
            new ControlInputUI
            {
                joystick = stick.Self,
                jumpButton = jump.Self,
                SelfieButton = camera.Self,
                miniMap = controls.Area("MiniMapHolder").Fill(),
                icon = icon,
                iconImg = picture,
                userInitial = initial,
                actionButton = emotes.Self,
                chatBtns = chat.chatBtnsObj,
                chatBox = chat.Self,
                scooterButton = scooter,
                moreBtn = more.Self,
                btnList = list,
                QButton = guide.Self,
            }
        );
    }

    private static void SelfieControls(PlayerInputUI modes, SelfieManager selfie)
    {
        // The camera shares the selfie manager's InputManager, and its object becomes the parent
        // of the hint, the close button and the shutter, so they show and hide with the selfie
        // layer.
        var view = modes.selfieUI.Add(new SelfieCamera { _input = selfie._input }).Self;
        var hint = view.Box(Theme.Glass, Theme.Round).Sized(860, 68).At(Anchor.Top, 0, 40);
        hint.Self.Label("Selfie/Hint", Theme.Body, Color.White).Fill(32, 4, 32, 4);
        // Escape is also bound to the menu button, but entering selfie mode deactivates the layer
        // that button is on.
        view.HudButton("close", "SelfieClose", () => modes.SelfieMode(false))
            .At(Anchor.TopRight, 40, 32)
            .OnKey(Key.Escape);
        var ring = view.Box(Theme.Glass, Theme.Round).Sized(168).At(Anchor.Right, 64);
        ring.BorderWidth = 6;
        ring.Self.IconButton("camera", () => selfie.ReturnInput(false), Theme.Paper, 132)
            .Tip("Icon/shutter")
            .Named("Shutter")
            .At(Anchor.Center);
    }

    private static ActionMenu Actions(SceneObject controls)
    {
        var panel = controls.Area("ActionMenu").Sized(ActionPanelWidth, 568).At(Anchor.BottomRight).Hidden();
        // The panel is inactive and also placed at ActionMenu's closed position, so when the emote
        // button activates it, it starts from there.
        panel.Rect.AnchoredPosition = new(ActionMenu.ClosedX, 0);
        var card = panel.Card().Fill(0, 0, 16, 16);
        card.Label("Hud/Actions", Theme.Heading, Theme.Ink, Anchor.Left).Strong().AlongTop(68, 16, 28);
        card.CloseButton(() => panel.Require<ActionMenu>().CloseButton()).At(Anchor.TopRight, 20, 16);
        var grid = card.ScrollGrid(128, 132, spacing: 12).Fill(20, 100, 12, 20);
        // The cells' parent is the grid's content and not the grid itself, so the buttons scroll.
        return panel.Add(
            new ActionMenu
            {
                actionPannel = panel,
                scrollbar = grid,
                buttonParent = grid.Content,
                buttonPrefab = ActionButton,
            }
        );
    }
}
