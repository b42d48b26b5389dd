namespace Qelvora.Art;

/// <summary>What keeps a place from standing still: things that turn, and its moving air.</summary>
public static class Motions
{
    extension(SceneObject owner)
    {
        /// <summary>A child that may move although its parent stands still.</summary>
        public SceneObject Moving(string name, Vector3 at = default) =>
            new(name, owner) { LocalPosition = at, IsStatic = false };

        /// <summary>Turns for ever about an axis of its parent.</summary>
        public SceneObject Spinning(Vector3 axis, float secondsPerTurn)
        {
            owner.Add(new Spinner { axis = axis, secondsPerTurn = secondsPerTurn });
            return owner;
        }
    }

    extension(SceneryBuilder scenery)
    {
        /// <summary>Props that circle a point, each with its +x ahead.</summary>
        public void Circling(
            Func<int, Prop> prop,
            Vector3 center,
            float radius,
            int count,
            float seconds,
            float wave = 0f
        )
        {
            var hub = scenery.Spot("Circling", center).Spinning(Vector3.Up, seconds);
            for (var i = 0; i < count; i++)
                (prop(i) with { Solids = [] }).Create(
                    hub,
                    Shapes.Polar(360f * i / count, radius, i % 3 * wave),
                    360f * i / count
                );
        }

        /// <summary>Petals, snow or sparks all through a box that stands on <paramref name="at"/>. A negative fall rises.</summary>
        public Particles Drift(
            Vector3 at,
            Vector3 box,
            float rate,
            float fall,
            Picture? picture,
            params Color[] colors
        ) =>
            scenery
                .Spot("Drift", at + Vector3.Up * box.Y / 2f)
                .Add(
                    new Particles
                    {
                        Picture = picture,
                        Colors = colors,
                        Area = box,
                        Rate = rate,
                        Life = 5f,
                        Speed = 0.6f,
                        Gravity = fall,
                        Drag = 1f,
                        Size = 0.13f,
                        Spin = 90f,
                        Flutters = picture == null,
                    }
                );

        /// <summary>A column of smoke or steam.</summary>
        public void Smoke(Vector3 at, float size, Color color) =>
            scenery
                .Spot("Smoke", at)
                .Add(
                    new Particles
                    {
                        Colors = [color.WithAlpha(0.4f)],
                        Area = new(size, 0, size),
                        Rate = 5f,
                        Life = 3f,
                        Speed = size,
                        Spread = 15f,
                        Size = size * 0.7f,
                        EndScale = 2.6f,
                    }
                );
    }

    private sealed class Spinner : Component
    {
        public Vector3 axis;
        public float secondsPerTurn;

        protected override void OnUpdate() =>
            Self.LocalRotation = Quaternion.AngleAxis(Time.Now % secondsPerTurn / secondsPerTurn * 360f, axis);
    }
}
