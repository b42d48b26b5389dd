using System.Collections;

namespace Qelvora.Exhibition;

/// <summary>
/// The fish path's two short scenes, each seen through a camera of its own: before the start a school of fish leaps down
/// the stream towards the runner, and at the ninth zone the king fish breaks the water beside the path and dives over it.
/// </summary>
public sealed class FishPathCutScenes : Component
{
    public required FishPath path;

    /// <summary>The path's scene, whose nodes lie in its space.</summary>
    public required SceneObject root;
    public required Camera sceneCamera;
    public required List<SceneObject> school;
    public required SceneObject kingFish;

    public float introSeconds = 2.8f;
    public float kingSeconds = 2f;

    /// <summary>How long one fish of the school is out of the water, and how high it leaps.</summary>
    public float leapSeconds = 0.9f;
    public float leapHeight = 0.3f;

    public bool Playing { get; private set; }

    protected override void OnStart() => Hide();

    /// <summary>The school's leap, with a sound as it leaves the water and one as it lands; then <paramref name="end"/>.</summary>
    public void PlayIntro(Action end) => Play(Intro(end));

    public void PlayKing(Action end) => Play(King(end));

    public void Stop()
    {
        StopAllRoutines();
        Hide();
    }

    private void Play(IEnumerator scene)
    {
        Stop();
        Playing = true;
        sceneCamera.Self.SetActive(true);
        StartRoutine(scene);
    }

    private void Hide()
    {
        Playing = false;
        sceneCamera.Self.SetActive(false);
        foreach (var fish in school)
            fish.SetActive(false);
        kingFish.SetActive(false);
    }

    private Vector3 Node(int index) => root.ToWorld(path.Nodes[Math.Clamp(index, 0, path.Nodes.Count - 1)].Position);

    /// <summary>The visitor's place in the middle of the stream's curve, at eye height.</summary>
    private Vector3 Centre => root.Position + Vector3.Up * 1.35f;

    private IEnumerator Intro(Action end)
    {
        var (from, to) = (Node(7), Node(1));
        var (sounded, splashed) = (false, false);
        for (var t = 0f; t < introSeconds; t += Time.Delta)
        {
            var share = Ease(t / introSeconds);
            var look = Vector3.Lerp(Vector3.Lerp(from, to, 0.5f), Node(0), share);
            var eye = Vector3.Lerp(Centre + Vector3.Up * 0.7f, Vector3.Lerp(Centre, Node(0), 0.45f), share);
            Aim(eye, look);
            for (var i = 0; i < school.Count; i++)
            {
                var flight = (t - 0.3f - i * 0.35f) / leapSeconds;
                school[i].SetActive(flight is > 0f and < 1f);
                if (flight is > 0f and < 1f)
                    Leap(school[i], from + Side(from) * (i - 1) * 0.12f, to + Side(to) * (i - 1) * 0.12f, flight);
            }
            if (!sounded && t > 0.3f)
            {
                sounded = true;
                AudioControl.Play("KioskSchoolLeap");
            }
            if (!splashed && t > 0.3f + (school.Count - 1) * 0.35f + leapSeconds)
            {
                splashed = true;
                AudioControl.Play("KioskSplashIn");
            }
            yield return null;
        }
        Hide();
        end();
    }

    private IEnumerator King(Action end)
    {
        var at = Node(path.targetId);
        var outward = Outward(at);
        var (rise, fall) = (at + outward * 0.55f + Vector3.Down * 0.35f, at - outward * 0.45f + Vector3.Down * 0.35f);
        var splashed = false;
        AudioControl.Play("KioskKingRise");
        for (var t = 0f; t < kingSeconds; t += Time.Delta)
        {
            var flight = Math.Clamp((t - 0.2f) / (kingSeconds - 0.6f), 0f, 1f);
            kingFish.SetActive(flight is > 0f and < 1f);
            if (flight is > 0f and < 1f)
                Leap(kingFish, rise, fall, flight, height: 0.75f);
            // The view pushes in on the fish, and shakes where it hits the water.
            var shake = splashed ? MathF.Sin(t * 70f) * 0.01f * (kingSeconds - t) : 0f;
            var eye = Vector3.Lerp(Centre, at, 0.25f + 0.15f * Ease(t / kingSeconds)) + Vector3.Up * (0.15f + shake);
            Aim(eye, at + Vector3.Up * 0.25f);
            if (!splashed && flight >= 0.85f)
            {
                splashed = true;
                AudioControl.Play("KioskSplashIn");
                ScreenRipple.Play();
            }
            yield return null;
        }
        Hide();
        end();
    }

    /// <summary>A leap on an arc from one point to another, the fish turned along its flight.</summary>
    private void Leap(SceneObject fish, Vector3 from, Vector3 to, float share, float? height = null)
    {
        var arc = (height ?? leapHeight) * 4f * share * (1f - share);
        fish.Position = Vector3.Lerp(from, to, share) + Vector3.Up * arc;
        var along = to - from;
        var climb = (height ?? leapHeight) * 4f * (1f - 2f * share);
        var pitch = -MathF.Atan2(climb, new Vector2(along.X, along.Z).Length()) * 180f / MathF.PI;
        fish.Rotation = Quaternion.Euler(pitch, MathF.Atan2(along.X, along.Z) * 180f / MathF.PI, 0);
    }

    private void Aim(Vector3 eye, Vector3 look)
    {
        var ahead = look - eye;
        var flat = new Vector2(ahead.X, ahead.Z).Length();
        sceneCamera.Self.Position = eye;
        sceneCamera.Self.Rotation = Quaternion.Euler(
            -MathF.Atan2(ahead.Y, flat) * 180f / MathF.PI,
            MathF.Atan2(ahead.X, ahead.Z) * 180f / MathF.PI,
            0
        );
    }

    private Vector3 Outward(Vector3 point)
    {
        var away = point - root.Position;
        return new Vector3(away.X, 0, away.Z).Normalized;
    }

    private Vector3 Side(Vector3 point) => Vector3.Cross(Vector3.Up, Outward(point));

    private static float Ease(float share) => share * share * (3f - 2f * Math.Clamp(share, 0f, 1f));
}
