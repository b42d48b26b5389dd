/*
 * Puts a scooter under an avatar or takes it away. Init finds the player, controller and IK and,
 * for the user's own avatar, the scooter button. A click only writes Player.carID; insCar does the
 * work for the id it is given and then updates the button's look.
 */
using Qelvora.Presence;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Avatar;

/// <summary>On an avatar body: keeps the scooter under it in step with the player's networked car id.</summary>
public sealed class InstantiateCar : Component
{
    private const float RidingStepOffset = 0.6f;

    /// <summary>By car id.</summary>
    public List<Template> car = [.. Scooter.All.Select(scooter => scooter.Template)];

    private ThirdPersonController? thridPersonController;
    private Player? curPlayer;
    private IKController? avatarIK;
    private ControlInputUI? controls;
    /// <summary>
    /// Stays null on other players' avatars, so ShowRiding leaves the user's button alone for them.
    /// </summary>
    private Button? btn;

    public SceneObject? curScooter { get; private set; }

    public void Init(bool isSelf)
    {
        curPlayer = Self.Parent!.Require<Player>();
        thridPersonController = curPlayer.Self.Require<ThirdPersonController>();
        avatarIK = Get<IKController>();
        if (isSelf && btn == null)
        {
            controls = thridPersonController.playerInputUI?.controlInputUI.Get<ControlInputUI>();
            btn = controls?.scooterButton;
            btn?.Clicked += OnCarButtonClicked;
        }
        insCar(isSelf, curPlayer.carID);
    }

    /// <summary>
    /// With a scooter present the call gets off it, whatever the id. Otherwise an id outside the
    /// list, such as a negative one, creates nothing. Before Init the call is ignored.
    /// </summary>
    public void insCar(bool isSelf, int carID)
    {
        if (avatarIK == null || thridPersonController == null)
            return;
        Log.Info($"insCar {carID} {avatarIK.ikActive}");
        // The IK is active in a seat too, so only a scooter that is there can be left.
        if (curScooter != null)
        {
            curScooter.Require<drive>().DownCar();
            curScooter = null;
        }
        else if (!avatarIK.ikActive && carID >= 0 && carID < car.Count)
        {
            curScooter = car[carID].Create(Self);
            if (isSelf && carID == Scooter.Seated)
                thridPersonController.RideScooter5();
            if (isSelf)
                thridPersonController.RideScooter();
            thridPersonController.Self.Require<CharacterController>().StepOffset = RidingStepOffset;
        }
        ShowRiding(curScooter != null);
    }

    public void OnCarButtonClicked()
    {
        if (curPlayer != null && controls != null && avatarIK != null)
            curPlayer.carID = avatarIK.ikActive || avatarIK.isSit ? Player.NoCar : controls.carID;
    }

    /// <summary>
    /// In testing mode the component calls Init itself if that has not happened yet and its parent
    /// has a Player.
    /// </summary>
    protected override void OnStart()
    {
        if (
            curPlayer == null
            && StageSceneManager.instance is { isTestingMode: true, IsDestroyed: false }
            && Self.Parent?.Get<Player>() != null
        )
            Init(isSelf: true);
    }

    /// <summary>
    /// The button can outlive this component, so its look is reset and the handler removed.
    /// </summary>
    protected override void OnDestroy()
    {
        ShowRiding(false);
        btn?.Clicked -= OnCarButtonClicked;
    }

    private void ShowRiding(bool riding)
    {
        if (btn == null)
            return;
        // Child 0 shows on foot and child 1 while riding, so the button needs both, in this order.
        btn.Self.Children[0].SetActive(!riding);
        btn.Self.Children[1].SetActive(riding);
    }
}
