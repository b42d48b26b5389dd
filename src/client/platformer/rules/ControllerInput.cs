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

        /// <summary>A new item is used at once.</summary>
        public void AddItemIcon(int id) => UseItem(id);

        public void UseItem(int id) => Player?.UseItem(id);
    }
}
