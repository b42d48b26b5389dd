namespace Pawkido
{
    /// <summary>
    /// The on-screen controls. The button called "melee" fires the normal shot and the one called "range" the skill shot:
    /// the scene binds them so, whatever their names say.
    /// </summary>
    public sealed class ControllerInput : Component
    {
        public Player? Player;
        public bool havePlayer;

        /// <summary>The normal shot's button, shown while there are bullets.</summary>
        public SceneObject? shotButton;

        /// <summary>Covers the skill's button from the bottom up as far as its cooldown has to run.</summary>
        public Image? rangeAttackCD;

        private float shownCD = -1f;

        private static bool Playing => GameManager.InState(GameManager.GameState.Playing);

        protected override void OnStart()
        {
            Player = GameManager.Instance?.Player;
            havePlayer = Player != null;
            if (!havePlayer)
                Log.Error("There are no Player character on scene");
            Player?.AddItemEvent += AddItemIcon;
        }

        protected override void OnUpdate()
        {
            shotButton?.SetActive(GameManager.Instance is { Bullet: > 0 });
            if (Player?.skillRangeAttack is not { } skill || rangeAttackCD == null)
                return;
            var cd = MathF.Round(Math.Clamp(skill.CurrentCD, 0f, 1f), 2);
            if (cd == shownCD)
                return;
            shownCD = cd;
            rangeAttackCD.Self.Rect.Span(Vector2.Zero, new(1, cd));
            rangeAttackCD.Self.SetActive(cd > 0f);
        }

        public void MoveLeft()
        {
            if (Playing)
                Player?.Steer(-1);
        }

        public void MoveRight()
        {
            if (Playing)
                Player?.Steer(1);
        }

        public void FallDown()
        {
            if (Playing)
                Player?.FallDown();
        }

        public void StopMove()
        {
            if (Playing)
                Player?.StopMove();
        }

        public void Jump()
        {
            if (Playing)
                Player?.Jump();
        }

        public void JumpOff()
        {
            if (Playing)
                Player?.JumpOff();
        }

        public void MeleeAttack()
        {
            if (Playing)
                Player?.RangeAttack();
        }

        public void RangeAttack()
        {
            if (Playing)
                Player?.SkillRangeAttack();
        }

        /// <summary>Holds a direction for as long as a stick is pushed; 0 lets the cat run on.</summary>
        public void HoldSteer(Vector2 value)
        {
            if (Player != null)
                Player.heldSteer = Playing
                    ? (
                        value.X < -0.25f ? -1
                        : value.X > 0.25f ? 1
                        : 0
                    )
                    : 0;
        }

        public void SetMovement(Vector2 value)
        {
            if (value.X < 0)
                MoveLeft();
            else if (value.X > 0)
                MoveRight();
            else
                StopMove();
        }

        /// <summary>Pictures of the items 1, 2 and 3.</summary>
        public static readonly string[] icons =
        [
            "CrumbitMiniGame/Sprite/item_11",
            "CrumbitMiniGame/Sprite/wq_icon2",
            "CrumbitMiniGame/Sprite/dp_icon2",
        ];

        /// <summary>Makes one more button of the item bar, with the children "num" and "item".</summary>
        public Template? ItemBtn;

        /// <summary>Where the item buttons sit, in the order of the bar.</summary>
        public SceneObject? ItemGroup;

        /// <summary>How long a used item's button stays in sight before it goes.</summary>
        public float usedSeconds = 0.8f;

        public readonly List<ItemBtn> _itemBtns = [];
        public readonly List<int> _itemIds = [];

        /// <summary>A new item joins the bar and is used at once; more of one already in the bar wait on its button.</summary>
        public void AddItemIcon(int id)
        {
            if (!_itemIds.Contains(id))
            {
                _itemIds.Add(id);
                if (_itemBtns.Count < _itemIds.Count && ItemBtn != null && ItemGroup != null)
                    _itemBtns.Add(MakeButton());
                UseItem(id);
            }
            Redraw();
        }

        public void UseItem(int id)
        {
            Player?.UseItem(id);
            Redraw();
            TryRemoveItemIcon(id);
        }

        /// <summary>An item with none left leaves the bar; its button goes to the end, to be taken by the next new item.</summary>
        public void TryRemoveItemIcon(int id)
        {
            var slot = _itemIds.IndexOf(id);
            if (Player == null || Player.GetItemCount(id) > 0 || slot < 0)
                return;
            _itemIds.RemoveAt(slot);
            if (slot >= _itemBtns.Count)
                return;
            var button = _itemBtns[slot];
            _itemBtns.RemoveAt(slot);
            _itemBtns.Add(button);
            button.ItemTransform.SiblingIndex = int.MaxValue;
            button.Id = 0;
            button.Hide(usedSeconds);
        }

        private void Redraw()
        {
            for (var i = 0; i < _itemIds.Count && i < _itemBtns.Count; i++)
            {
                var id = _itemIds[i];
                var button = _itemBtns[i];
                button.Id = id;
                button.ItemIcon.Picture = id >= 1 && id <= icons.Length ? Resources.Load<Picture>(icons[id - 1]) : null;
                var count = Player?.GetItemCount(id) ?? 0;
                button.ItemNum.Text = count > 0 ? Numbers.Text(count) : "";
                button.Show();
            }
        }

        private ItemBtn MakeButton()
        {
            var made = ItemBtn!.Create(ItemGroup);
            ItemBtn? button = null;
            button = new ItemBtn
            {
                ItemTransform = made,
                ItemNum = made.Find("num")!.Require<Label>(),
                ItemIcon = made.Find("item")!.Require<Image>(),
                use = () =>
                {
                    if (button!.Id > 0 && Playing)
                        UseItem(button.Id);
                },
            };
            made.Add(button);
            made.SetActive(false);
            return button;
        }
    }

    /// <summary>One button of the item bar: the item's picture and how many are held.</summary>
    public sealed class ItemBtn : Component
    {
        public required SceneObject ItemTransform;
        public required Label ItemNum;
        public required Image ItemIcon;

        /// <summary>The item the button stands for; 0 while it is free.</summary>
        public int Id;
        public Action? use;

        // A count, so that a button taken again before its fade is over is not hidden by the old fade.
        private int shows;

        public void Use() => use?.Invoke();

        public void Show()
        {
            shows++;
            if (!ItemTransform.ActiveSelf)
            {
                ItemTransform.SetActive(true);
                ItemTransform.Punch(0.35f);
            }
        }

        public void Hide(float afterSeconds)
        {
            var shown = shows;
            After(afterSeconds, () => ItemTransform.SetActive(shows != shown && ItemTransform.ActiveSelf));
        }
    }
}
