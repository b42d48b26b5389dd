using Qelvora.Art;

namespace Qelvora.Shell;

/// <summary>The message window: a text, option buttons and a cross. The avatar stands still while it is open.</summary>
public sealed class PopupWindows : Component
{
    private const float ScaleSeconds = 0.2f;

    public readonly List<SceneObject> optionButton = [];
    public required SceneObject content;
    public required Label mainText;
    public required Image popupBackground;
    public required Graphic frame;
    public required Button crossButton;
    public required SceneObject buttonLayout;

    /// <summary>The index of this window's theme in the scene's <see cref="PopupSetting"/>.</summary>
    public int popupPrefab;
    public bool crossButtonIsOn = true;
    public int popupTextFontSize = 40;
    public IReadOnlyList<string> buttonText = [];
    public int optionButtonCount;
    public int buttonFontSize = 50;

    /// <summary>What the cross does in place of closing the window.</summary>
    public PopUpButtonDelegate? closeFunction;
    public Picture? buttonImage;

    /// <summary>Without one, each label takes the colour that reads best on its button.</summary>
    public Color? buttonTextColor;
    public Vector2 buttonSize = new(0.7f);
    public float popupScale = 1f;

    private bool closing;

    public delegate void PopUpButtonDelegate();

    public string popupText
    {
        set => mainText.Text = value;
    }

    public void SetTheme(PopupSetting setting)
    {
        var theme = setting.popup[popupPrefab];
        if (theme.BgImage is { } background)
            popupBackground.Sized(background.Size.X, background.Size.Y).Picture = background;
        if (theme.crossImage is { } cross)
        {
            var image = crossButton
                .Sized(cross.Size.X, cross.Size.Y)
                .Self.GetInChildren<Image>(includeInactive: true)!
                .Fill();
            (image.Picture, image.Color) = (cross, Color.White);
            crossButton.Self.Require<Box>().Color = Color.Clear;
            crossButton.Self.Rect.AnchoredPosition = theme.crossBtnAnchoredPosition;
        }
        frame.Enabled = !theme.noFrame;
        // The badge sits on the frame's edge.
        content.Find("Badge")?.SetActive(!theme.noFrame);
        (buttonImage, buttonTextColor, buttonSize) = (theme.buttonImage, theme.buttonTextColor, theme.buttonSize);
        (popupScale, popupTextFontSize) = (theme.popupScale, theme.textFontSize);
        (mainText.Color, mainText.FontSize) = (theme.textColor, popupTextFontSize);
    }

    /// <summary>Builds the option buttons. An action closes the window itself when it should close.</summary>
    public void SetBtnCallbacks(IReadOnlyList<PopUpButtonDelegate?> actions)
    {
        for (var index = 0; index < optionButtonCount; index++)
            optionButton.Add(BuildOption(index, actions.ElementAtOrDefault(index)));
        buttonLayout.SetActive(optionButton.Count > 0);
        Log.Info($"buttonCount={optionButton.Count}");
        Log.Info($"buttonText={buttonText.Count}");
    }

    /// <summary>Lets Escape press the last button, for a question whose last answer changes nothing.</summary>
    public void EscapeDeclines() => optionButton[^1].Require<Button>().OnKey(Key.Escape);

    public void ShowPopup()
    {
        Self.SetActive(true);
        content.LocalScale = Vector3.Zero;
        content.TweenScale(popupScale, ScaleSeconds).InRealTime();
    }

    public void ClosePopup(Action? closeCallback = null)
    {
        if (closing)
            return;
        closing = true;
        // A second click on a window that is shrinking must not run its action again.
        Self.Add(new UiGroup { Interactable = false });
        content.KillTweens();
        content
            .TweenScale(0f, ScaleSeconds)
            .InRealTime()
            .OnComplete(() =>
            {
                Log.Guard(closeCallback);
                Self.Destroy();
            });
    }

    protected override void OnCreate() => crossButton.Clicked += OnCross;

    protected override void OnEnable()
    {
        if (StageSceneManager.instance != null)
            StageSceneManager.instance.PlayerStopMove();
        mainText.FontSize = popupTextFontSize;
        crossButton.Self.SetActive(crossButtonIsOn);
    }

    protected override void OnDisable()
    {
        if (StageSceneManager.instance != null)
            StageSceneManager.instance.PlayerReMove();
        closeFunction = null;
    }

    private void OnCross()
    {
        if (closeFunction != null)
            closeFunction();
        else
            ClosePopup();
    }

    private SceneObject BuildOption(int index, PopUpButtonDelegate? action)
    {
        var button = PopupManager.instance.generalbuttonPrefab.Create(buttonLayout);
        var face = index == 0 ? Theme.Violet : Theme.Mist;
        button.Self.Require<Box>().Color = buttonImage == null ? face : Color.Clear;
        button.Self.GetInChildren<Image>(includeInactive: true)!.Picture = buttonImage;
        button.Self.LocalScale = buttonSize.WithZ(1);
        if (optionButtonCount > 2)
            button.Grow();
        // Enter answers a notice, but never a question.
        if (optionButtonCount == 1)
            button.OnKey(Key.Enter);
        var label = button.Caption();
        // A theme's lettering is for its own button pictures, or for the main face; on a face of the other shade it
        // would not read, as white on the quiet second button.
        label.Color =
            buttonTextColor is { } lettering && (buttonImage != null || Theme.On(lettering) != Theme.On(face))
                ? lettering
                : Theme.On(face);
        if (index < buttonText.Count)
            (label.Text, label.FontSize) = (buttonText[index], buttonFontSize);
        if (action != null)
            button.Clicked += action.Invoke;
        return button.Self;
    }
}
