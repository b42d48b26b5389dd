/*
 * Shows one playing card through two scene objects, a Card for the hand and a CardObject for the
 * table, each with its own tweens. Init links the pair, and the draw, discard and collect calls
 * then move the view, parking or hiding one object under its idle node while the other grows in.
 * Neither class writes model.state; they read it to decide how a click, a selection or a greying
 * applies, so it has to be right before SetSelected or SetSelectable is called.
 */
using Qelvora.Art;

namespace TessraGames.CardFishing;

/// <summary>
/// A card as the player sees it in a hand: its face, or its back for the opponent's, growing in when drawn and
/// shrinking away when it is put down or collected. On the table it shows through its <see cref="cardObj"/>.
/// </summary>
public sealed class Card : Component
{
    /// <summary>
    /// The order is an index: CardFaces.All holds thirteen faces per suit in this order, so the
    /// seven of hearts is at 2 * 13 + 6 = 32.
    /// </summary>
    public enum CardSuit
    {
        Diamond,
        Club,
        Heart,
        Spade,
    }

    /// <summary>
    /// Runs from 0 for the ace to 12 for the king. CardFaces draws value + 1 pips below _J, paints
    /// a court card from _J up and prints the name without its underscore, so order and names both
    /// matter.
    /// </summary>
    public enum CardNumber
    {
        _A,
        _2,
        _3,
        _4,
        _5,
        _6,
        _7,
        _8,
        _9,
        _10,
        _J,
        _Q,
        _K,
    }

    public enum CardState
    {
        CardDeck,
        Table,
        PlayerHand,
        OpponentHand,
        Collected,
    }

    private static readonly Color Picked = new(1f, 0.92156863f, 0.015686275f, 1f);

    public required Image backImage;
    public required Image cardImage;
    public float selectEffectTime = 1f;
    public float transistTime = 1f;
    public required Template<CardObject> cardObjectPrefab;

    public PlayingCard model = null!;
    public SceneObject idleNode = null!;
    public CardObject cardObj = null!;
    public Action<Card>? selectAction;
    public Picture? cardSprite;
    private Tween? motionTweener;
    private Tween? selectSeq;

    public CardSuit suit => model.suit;
    public CardNumber number => model.number;
    public int numberValue => model.numberValue;
    public int scoreValue => model.scoreValue;

    /// <summary>Where the card is, as the rules keep it: the moves below only show what they decided.</summary>
    public CardState state => model.state;

    /// <summary>Whatever plays the draw and select sounds.</summary>
    public Action? drawSound;
    public Action? selectSound;

    /// <summary>
    /// Call it once per card, before anything else: it creates the table object and adds a click
    /// handler, and a second call would add both again.
    /// </summary>
    public void Init(PlayingCard card, Picture face, Picture back, SceneObject rectIdleNode, SceneObject objIdleNode)
    {
        (model, idleNode, cardSprite) = (card, rectIdleNode, face);
        Self.Name = card.Name;
        cardObj = cardObjectPrefab.Create(objIdleNode);
        cardObj.Init(card.Name + "_Obj", face, this, objIdleNode);
        cardImage.Picture = face;
        backImage.Picture = back;
        // State and action are read at the click, not now, so this one handler follows the card
        // through play and answers only while it is in the player's hand.
        Self.Get<Button>()!.Clicked += () =>
        {
            if (model.state == CardState.PlayerHand && selectAction != null)
                selectAction(this);
        };
    }

    /// <summary>
    /// Tweens are stopped first, or a running one would go on writing scale and colour over the
    /// parked values.
    /// </summary>
    public void Reset()
    {
        Kill();
        Park();
        cardObj.Reset();
    }

    public void SetSelected(bool selected)
    {
        selectSeq?.Kill();
        selectSound?.Invoke();
        // On the table the glow belongs to the CardObject, so the hand object is left alone.
        if (model.state == CardState.Table)
        {
            cardObj.SetSelected(selected, selectEffectTime);
            return;
        }
        // An opponent's card turns face up while it is chosen and shows its back again when it is
        // let go.
        if (model.state == CardState.OpponentHand)
            Show(face: selected);
        // A stopped glow leaves its last tint and size behind, so both are put back before a new
        // one starts.
        cardImage.Color = Color.White;
        Self.LocalScale = Vector3.One;
        // The "or" is part of the pattern, so this reads as selected and in either hand.
        if (selected && model.state is CardState.PlayerHand or CardState.OpponentHand)
            selectSeq = Glow(cardImage, Self, selectEffectTime);
    }

    public void SetSelectable(bool selectable, bool greyed) => cardObj.SetSelectable(selectable, greyed);

    public void DrawToTable(SceneObject tableNode, Vector2 position, Action<Card>? action, bool sound)
    {
        Kill();
        Park();
        cardObj.Show(tableNode, position, action);
        if (sound)
            drawSound?.Invoke();
    }

    public void DrawToPlayer(SceneObject handNode, Action<Card>? action, bool sound)
    {
        // A null action keeps the one given earlier instead of clearing it.
        selectAction = action ?? selectAction;
        ToHand(handNode, face: true, sound);
    }

    public void DrawToOpponent(SceneObject handNode, bool sound)
    {
        ToHand(handNode, face: false, sound);
    }

    /// <summary>
    /// The hand object shrinks first; only when that ends is it parked and the table object shown,
    /// with the draw sound marking the landing.
    /// </summary>
    public void DiscardToTable(SceneObject tableNode, Vector2 position, Action<Card>? action)
    {
        Kill();
        motionTweener = Self.TweenScale(0f, transistTime)
            .SetEase(Ease.InBack)
            .OnComplete(() =>
            {
                Park();
                cardObj.Show(tableNode, position, action);
                drawSound?.Invoke();
            });
    }

    /// <summary>Shrinks away from the hand or the table into the collector's pile.</summary>
    public void Collected(CardState from)
    {
        Kill();
        // The place comes from the caller, since model.state is not consulted here; a card from
        // anywhere else has only its tweens stopped.
        if (from is CardState.PlayerHand or CardState.OpponentHand)
            motionTweener = Self.TweenScale(0f, transistTime).SetEase(Ease.InBack).OnComplete(Park);
        else if (from == CardState.Table)
            cardObj.Collected(transistTime);
    }

    /// <summary>The tint-and-grow loop of a chosen card.</summary>
    internal static Tween Glow(Image image, SceneObject target, float time) =>
        Tween
            .Run(
                image,
                time,
                t =>
                {
                    // At t = 0 the card is white at scale 1, at t = 1 fully tinted at scale 1.1.
                    // The loop ends only when killed, so the caller must keep the returned tween.
                    image.Color = Color.Lerp(Color.White, Picked, t);
                    target.LocalScale = new(1f + 0.1f * t);
                }
            )
            .SetEase(Ease.InOutSine)
            .SetLoops(-1, yoyo: true);

    private void ToHand(SceneObject handNode, bool face, bool sound)
    {
        Self.SetParent(handNode, keepWorldPose: false);
        Self.LocalPosition = Vector3.Zero;
        Self.SetActive(true);
        Show(face);
        cardImage.Color = Color.White;
        // Has to follow Show, which sets the scale to one; the card then grows from nothing.
        Self.LocalScale = Vector3.Zero;
        motionTweener = Self.TweenScale(1f, transistTime).SetEase(Ease.OutBack);
        cardObj.Hide();
        if (sound)
            drawSound?.Invoke();
    }

    private void Show(bool face)
    {
        cardImage.Self.SetActive(face);
        backImage.Self.SetActive(!face);
        backImage.Color = Color.White;
        Self.LocalScale = Vector3.One;
    }

    /// <summary>Out of play: back under the idle node, neither side shown.</summary>
    private void Park()
    {
        Self.SetParent(idleNode, keepWorldPose: false);
        Self.LocalPosition = Vector3.Zero;
        Self.LocalScale = Vector3.One;
        cardImage.Color = Color.White;
        cardImage.Self.SetActive(false);
        backImage.Self.SetActive(false);
    }

    private void Kill()
    {
        motionTweener?.Kill();
        selectSeq?.Kill();
        (motionTweener, selectSeq) = (null, null);
    }
}

/// <summary>A card lying on the table: a face that can be tapped while it may be chosen, greyed when it may not.</summary>
public sealed class CardObject : Component
{
    public enum State
    {
        None,
        Normal,
        Unselectable,
        Selected,
    }

    public required Image renderer;
    public required Button collider;
    public float fadeInTime = 1f;

    /// <summary>
    /// A tap counts only in Normal. SetSelectable and SetSelected set this; Show and Hide leave it
    /// as it was.
    /// </summary>
    public State state;
    public SceneObject idleNode = null!;
    public Action<Card>? selectAction;
    public Card card = null!;
    private Tween? motionTweener;
    private Tween? selectSeq;

    public void Init(string name, Picture sprite, Card linked, SceneObject idle)
    {
        Self.Name = name;
        (renderer.Picture, card, idleNode) = (sprite, linked, idle);
        collider.Clicked += () =>
        {
            if (state == State.Normal && collider.Interactable)
                selectAction?.Invoke(card);
        };
    }

    public void Reset()
    {
        motionTweener?.Kill();
        selectSeq?.Kill();
        Hide();
        renderer.Color = Color.White;
    }

    public void Hide()
    {
        Self.SetActive(false);
        Self.SetParent(idleNode, keepWorldPose: false);
        Self.LocalPosition = Vector3.Zero;
        Self.LocalScale = Vector3.One;
        Self.LocalAngles = Vector3.Zero;
    }

    /// <summary>
    /// The position is set after the parent because it is measured within the table node. The
    /// action replaces the previous one even when null.
    /// </summary>
    public void Show(SceneObject tableNode, Vector2 position, Action<Card>? action)
    {
        Self.SetActive(true);
        Self.SetParent(tableNode, keepWorldPose: false);
        Self.Rect.AnchoredPosition = position;
        Self.LocalAngles = Vector3.Zero;
        Self.LocalScale = Vector3.Zero;
        motionTweener = Self.TweenScale(1f, fadeInTime).SetEase(Ease.OutBack);
        selectAction = action;
    }

    /// <summary>
    /// Letting go returns the card to Normal, so it can be tapped again as long as the button is
    /// interactable.
    /// </summary>
    public void SetSelected(bool selected, float effectTime)
    {
        selectSeq?.Kill();
        renderer.Color = Color.White;
        Self.LocalScale = Vector3.One;
        if (!selected)
        {
            state = State.Normal;
            return;
        }
        state = State.Selected;
        selectSeq = Card.Glow(renderer, Self, effectTime);
    }

    public void SetSelectable(bool selectable, bool greyed)
    {
        // Cards elsewhere are skipped, so a caller may run this over cards in any place.
        if (card.model.state != Card.CardState.Table)
            return;
        // This also ends a selection: a glowing card becomes Normal or Unselectable.
        selectSeq?.Kill();
        state = selectable ? State.Normal : State.Unselectable;
        // Unselectable and greyed gives half grey; unselectable alone stays white but still
        // refuses taps.
        renderer.Color = !selectable && greyed ? new Color(0.5f, 0.5f, 0.5f) : Color.White;
        Self.LocalScale = Vector3.One;
        collider.Interactable = selectable;
    }

    public void Collected(float time)
    {
        motionTweener?.Kill();
        selectSeq?.Kill();
        // Hide runs after the shrink, taking the object back to the idle node at full scale for
        // its next Show.
        motionTweener = Self.TweenScale(0f, time).SetEase(Ease.InBack).OnComplete(Hide);
    }
}
