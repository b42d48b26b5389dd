using Qelvora.Presence;
using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>The stamp card: ten slots, the first six two bubbles each and the last four one QR stamp each, and the prize.</summary>
public sealed class StampPannel : Component
{
    public bool[] stampRecord = new bool[StampRecord.Count];

    /// <summary>One toggle per slot: its mark once complete, and the part of it that is filled.</summary>
    public required SceneObject[] stamp;
    public required Image[] stampFill;
    public required Label[] countTextList;
    public required Button redeemButton;

    /// <summary>Tells that the prize was redeemed already.</summary>
    public required SceneObject redeemedNote;
    public required MarzipoGame controller;
    public InputManager? inputManager;
    public required SceneObject content;
    public Vector3 oriScale = Vector3.One;

    private const float ScaleSeconds = 0.2f;

    public void SetStampData()
    {
        stampRecord = controller.GetData();
        for (var slot = 0; slot < stamp.Length; slot++)
        {
            var (held, of) = StampRecord.Slot(stampRecord, slot);
            // The fill shows a part held; the mark is for a slot that is complete.
            stamp[slot].SetActive(held == of);
            stampFill[slot].FillAmount = held / (float)of;
            countTextList[slot].Text = $"{held}/{of}";
        }
    }

    public bool IsStampAllCollected() => StampRecord.All(controller.GetData());

    public void Show()
    {
        content.LocalScale = Vector3.Zero;
        Self.SetActive(true);
        content.TweenScale(oriScale, ScaleSeconds);
    }

    public void Hide()
    {
        content.LocalScale = oriScale;
        content.TweenScale(0f, ScaleSeconds).OnComplete(() => Self.SetActive(false));
    }

    public void OnRedeemClicked()
    {
        controller.OpenRedeemPage(this);
        Hide();
    }

    /// <summary>Reads the redemption again, after the page has redeemed or not.</summary>
    public void Refresh()
    {
        redeemButton.Interactable = false;
        SetStampData();
        ApiManager.instance.GetUserPreferenceByCategory(
            StampRecord.RedemptionCategory,
            reply =>
            {
                if (this == null)
                    return;
                var redeemed = ApiManager.instance.GetPrefValueByKey(reply.preference, StampRecord.RedeemedKey);
                Log.Info("isRedeemed " + redeemed);
                redeemButton.Interactable = IsStampAllCollected() && redeemed != "TRUE";
                redeemedNote.SetActive(redeemed == "TRUE");
            },
            error => Log.Info(error.message ?? "")
        );
    }

    protected override void OnCreate()
    {
        inputManager = ViewController.instance.viewLayer_T.GetInChildren<InputManager>(includeInactive: true);
        oriScale = content.LocalScale;
    }

    protected override void OnEnable()
    {
        inputManager?.Enabled = false;
        redeemedNote.SetActive(false);
        Refresh();
    }

    protected override void OnDisable() => inputManager?.Enabled = true;
}
