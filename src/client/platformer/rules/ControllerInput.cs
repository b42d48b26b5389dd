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

        private static bool Playing => GameManager.Instance is { State: GameManager.GameState.Playing };

        protected override void OnStart()
        {
            Player = GameManager.Instance?.Player;
            havePlayer = Player != null;
            if (!havePlayer)
                Log.Error("There are no Player character on scene");
            Player?.AddItemEvent += AddItemIcon;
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
