/*
 * Gives one character in the delivery game its speech, its buttons and its part in a mission. The
 * manager prepares it through SetData, the courier's collider opens the talk bubble, and
 * CheckIsCorrect speaks the line and reports back to the manager. The flag isCorrect decides
 * whether that talk counts as a delivery, and the marker follows it while the courier is away. The
 * character's look is put on once the shared controller exists.
 */
using System.Collections;
using Qelvora.Avatar;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Minigames;

/// <summary>Somebody who gives missions and takes deliveries. It sits on a child of the character.</summary>
public sealed class DeliverClient : Component
{
    private const float TalkSeconds = 2f;

    /// <summary>It has a body of its own, and none is dressed for it.</summary>
    public bool isRobot;

    /// <summary>It waits for the running mission's delivery.</summary>
    public bool isCorrect;
    public required DeliverGameManager deliverManager;
    public required WorldText clientDialogueText;
    public required Collider detectObject;
    public required SceneObject bubbleBtn;
    public required SceneObject charDialogue;
    public required SceneObject missionBtn;
    public required SceneObject marker;
    public required int clientNo;
    public bool isMale;

    /// <summary>The line that it says next, as a term under "Dovra/".</summary>
    public string status = "";
    public CharDialogue? NPCCharDialogue;
    public NPCWalkingManager? nPCWalkingManager;

    public event Action? Served;

    public void SetData(bool isCorrect, string text)
    {
        (status, this.isCorrect) = (text, isCorrect);
        WriteLine();
        marker.SetActive(isCorrect);
    }

    /// <summary>
    /// Reports the flag before clearing it, so one delivery counts once and talking again is
    /// reported as wrong. The speech replaces the bubble for two seconds, then FinishTalking swaps
    /// them back.
    /// </summary>
    public void CheckIsCorrect()
    {
        nPCWalkingManager?.StopWalk();
        WriteLine();
        if (isCorrect)
            Served?.Invoke();
        deliverManager.CheckCorrect(isCorrect, clientNo);
        isCorrect = false;
        marker.SetActive(false);
        Show(speech: true, bubble: false);
        After(TalkSeconds, FinishTalking);
    }

    public void FinishTalking() => Show(speech: false, bubble: true);

    public void CheckIsMissionNPC(bool isShow) => missionBtn.SetActive(isShow);

    /// <summary>
    /// Timers go first, or a pending FinishTalking would bring the bubble back on a client that has
    /// just been switched off.
    /// </summary>
    public void HideDetectObject()
    {
        CancelTimers();
        detectObject.Enabled = false;
        Show(speech: false, bubble: false);
        marker.SetActive(false);
    }

    protected override void OnCreate()
    {
        Show(speech: false, bubble: false);
        missionBtn.SetActive(false);
        marker.SetActive(false);
        StartRoutine(Dress());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Detecter.Is(other))
            return;
        bubbleBtn.SetActive(true);
        marker.SetActive(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!Detecter.Is(other))
            return;
        // Leaving in mid-speech must also drop the pending FinishTalking, which would open the
        // bubble with nobody near.
        CancelTimers();
        Show(speech: false, bubble: false);
        // The marker returns only if the client still waits for its delivery.
        marker.SetActive(isCorrect);
    }

    /// <summary>
    /// Waits for the controller, because the name and the outfit come from its tables. The client's
    /// number picks the entry in both, so their order must match.
    /// </summary>
    private IEnumerator Dress()
    {
        yield return Wait.Until(() => DeliverGameController.instance != null);
        var (controller, character) = (DeliverGameController.instance, Self.Parent!);
        character.Name = controller.clientDatas[clientNo].name;
        // A robot still gets its name above, but no avatar body.
        if (isRobot)
            yield break;
        var body = OutfitManager.instance.GetAvatarNPCPrefab(isMale).Create(character);
        var look = AvatarSetupRecord.FromJson(controller.deliverClientsOutfitManager.ReadLine(clientNo));
        body.Children[0].Require<AvatarKit>().Apply(look);
    }

    /// <summary>
    /// An ampersand in the translated text marks a line break.
    /// </summary>
    private void WriteLine() => clientDialogueText.Text = Localization.Get("Dovra/" + status).Replace('&', '\n');

    private void Show(bool speech, bool bubble)
    {
        charDialogue.SetActive(speech);
        bubbleBtn.SetActive(bubble);
    }
}
