/*
 * Runs one card of a matching game through its states and animations. Init sets the card up
 * unseen, FadeIn makes it ready to choose, and a click only tells the owner, who calls TurnOver
 * and later Matched or TurnBack. The state decides which calls and touches count, and changes at
 * set points of the animations. Run holds the latest tween and kills the one before it, so that
 * two never pull at the same card.
 */
namespace BruvelGames.CardMatching;

/// <summary>One card on the table, face down until chosen. Each animation step takes <see cref="transistTime"/>.</summary>
public sealed class Card : Component, IPressHandler
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public required Image cardImage;
    public Image? shadowImage;

    /// <summary>The face's picture, which lies on the card's front.</summary>
    public required Image pattern;
    public float transistTime = 0.2f;

    /// <summary>Cards of one id make a pair.</summary>
    public int cardID;
    public Picture? backSprite;
    public Picture? frontSprite;
    public Picture? patternSprite;
    public Action<Card>? onClickCallback;
    public State state;
    public Tween? animSequence;

    public enum State
    {
        Idle,
        FaceDown,
        Revealing,
        Revealed,
        TurningBack,
        Matched,
    }

    public bool IsMatched => state == State.Matched;

    public void Init(int id, Picture? back, Picture? front, Picture? face, Action<Card>? onSelect)
    {
        (cardID, backSprite, frontSprite, patternSprite, onClickCallback) = (id, back, front, face, onSelect);
        ShowBack();
        Tint(Color.White.WithAlpha(0f));
        state = State.Idle;
    }

    public void FadeIn()
    {
        ShowBack();
        Tint(Color.White.WithAlpha(0f));
        Self.LocalScale = Vector3.Zero;
        // The state becomes FaceDown only at the end, so a card that is still appearing after Init
        // ignores touches.
        Run(
            new Sequence(this)
                .Append(Self.TweenScale(1f, transistTime).SetEase(Ease.OutBack))
                .Join(Fade(Color.White.WithAlpha(0f), Color.White))
                .AppendCallback(() => state = State.FaceDown)
        );
    }

    /// <summary>Only a card that lies face down turns over.</summary>
    public void TurnOver(Action? onRevealed)
    {
        if (state != State.FaceDown)
            return;
        // Clears the grey of a press, since OnRelease no longer does so once the state has left
        // FaceDown.
        Tint(Color.White);
        state = State.Revealing;
        // The pictures change while the card has no width, so the swap is not seen. At the default
        // step the whole turn takes 0.4 seconds.
        Run(
            new Sequence(this)
                .Append(Width(0f))
                .AppendCallback(ShowFace)
                .Append(Width(1f))
                .AppendCallback(() =>
                {
                    // Must come before the callback: it sets the state to Revealed, without which
                    // a call to Matched from onRevealed would be ignored.
                    Revealed();
                    onRevealed?.Invoke();
                })
        );
    }

    public void Revealed()
    {
        if (state != State.Revealing)
            return;
        state = State.Revealed;
        Run(Self.TweenScale(1.2f, transistTime).SetEase(Ease.OutQuad));
    }

    /// <summary>
    /// Does not check the state, so the owner decides when it is right. The scales are given in
    /// full because a revealed card has grown to 1.2 and has to return to 1.
    /// </summary>
    public void TurnBack(Action? onFinished)
    {
        state = State.TurningBack;
        Run(
            new Sequence(this)
                .Append(Self.TweenScale(new Vector3(0f, 1f, 1f), transistTime))
                .AppendCallback(ShowBack)
                .Append(Self.TweenScale(Vector3.One, transistTime))
                .AppendCallback(() =>
                {
                    state = State.FaceDown;
                    onFinished?.Invoke();
                })
        );
    }

    /// <summary>
    /// Three steps follow one another, 0.6 seconds by default, and leave the card grey and at 0.9
    /// of its size.
    /// </summary>
    public void Matched()
    {
        if (state != State.Revealed)
            return;
        state = State.Matched;
        Run(
            new Sequence(this)
                .Append(Self.TweenScale(1.1f, transistTime))
                .Append(Self.TweenScale(0.9f, transistTime))
                .Append(Fade(Color.White, Grey))
        );
    }

    void IPressHandler.OnPress(Touch touch)
    {
        if (state == State.FaceDown)
            Tint(Grey);
    }

    void IPressHandler.OnRelease(Touch touch)
    {
        if (state == State.FaceDown)
            Tint(Color.White);
    }

    void IPressHandler.OnClick(Touch touch)
    {
        if (state == State.FaceDown)
            onClickCallback?.Invoke(this);
    }

    /// <summary>
    /// The tween acts on this card, so it must not outlive it.
    /// </summary>
    protected override void OnDestroy() => animSequence?.Kill();

    private void Run(Tween tween)
    {
        animSequence?.Kill();
        animSequence = tween;
    }

    /// <summary>
    /// The height is read when the tween is made, so a turn keeps the height that the card had at
    /// its start.
    /// </summary>
    private Tween Width(float width) =>
        Self.TweenScale(new Vector3(width, Self.LocalScale.Y, 1f), transistTime).SetEase(Ease.InOutSine);

    private Tween Fade(Color from, Color to) => Tween.Run(this, transistTime, t => Tint(Color.Lerp(from, to, t)));

    /// <summary>
    /// The shadow stays black and follows only the alpha: at 0.5 it gets 0.15.
    /// </summary>
    private void Tint(Color color)
    {
        cardImage.Color = color;
        pattern.Color = color;
        shadowImage?.Color = Color.Black.WithAlpha(0.3f * color.A);
    }

    private void ShowBack()
    {
        cardImage.Picture = backSprite;
        pattern.Self.SetActive(false);
    }

    private void ShowFace()
    {
        // A card without a front picture keeps its back, with the pattern laid over it.
        cardImage.Picture = frontSprite ?? backSprite;
        pattern.Picture = patternSprite;
        pattern.Self.SetActive(true);
    }
}
