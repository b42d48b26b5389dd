namespace Pawkido
{
    /// <summary>
    /// Plays the clip that the animation parameters ask for on the flipbook of the child "Image". A trigger with a clip
    /// of its own holds it for a moment ("dead" and "finish" until "reset").
    /// </summary>
    public sealed class CreatureLook : Component
    {
        public AnimatorParameters anim = new();
        public required Dictionary<string, Picture[]> clips;
        public Func<AnimatorParameters, string> choose = _ => "walk";
        public float framesPerSecond = 10f;

        private Flipbook book = null!;
        private string? held;
        private float heldUntil;
        private string shown = "";

        protected override void OnCreate()
        {
            book = Self.Find("Image")!.Require<Flipbook>();
            anim.Triggered += Hold;
        }

        protected override void OnDestroy() => anim.Triggered -= Hold;

        protected override void OnUpdate()
        {
            var state = held != null && Time.Now < heldUntil ? held : choose(anim);
            if (state == shown || !clips.TryGetValue(state, out var frames))
                return;
            shown = state;
            book.Play(frames, framesPerSecond);
        }

        private void Hold(string trigger)
        {
            if (trigger == "reset")
            {
                held = null;
                return;
            }
            if (!clips.ContainsKey(trigger))
                return;
            held = trigger;
            heldUntil = Time.Now + (trigger is "dead" or "finish" or "die" ? float.PositiveInfinity : 0.35f);
        }
    }

    /// <summary>Slides the layers of the backdrop at their own rates as the camera moves: the far sky barely, the table more.</summary>
    public sealed class BackGroundController : Component
    {
        public ScrollingSprite? Background,
            Midground,
            Forceground;
        public float speedBG = 0.01f,
            speedMG = 0.03f,
            speedFG = 0.08f;
        public SceneObject? target;
        private float startX;

        protected override void OnStart()
        {
            target ??= Camera.Main?.Self;
            startX = target?.Position.X ?? 0f;
        }

        protected override void OnLateUpdate()
        {
            if (target == null)
                return;
            var moved = target.Position.X - startX;
            Self.Position = new(target.Position.X, target.Position.Y * 0.6f, Self.Position.Z);
            Background?.Offset = moved * speedBG;
            Midground?.Offset = moved * speedMG;
            Forceground?.Offset = moved * speedFG;
        }
    }
}
