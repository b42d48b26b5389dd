/*
 * Builds the networked objects of a room from their keys. MakeNetworked creates the player root
 * for the "Player" key and treats other keys as character ids. The root made by Build has no body;
 * a body is an object of its own, which its CharacterObj later hangs under the player. AddReach is
 * kept out of Build because only the own player gets it, from BecomeLocal.
 */
using Qelvora.Art;
using Qelvora.Services;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Presence;

/// <summary>The two kinds of object in a room: a player, and a body, whose key is its character id.</summary>
public static class PlayerTemplate
{
    public const string Key = "Player";

    private const float Reach = 1.5f;
    private const float TargetSize = 0.36f;

    private static readonly Template<NetworkObject> Root = new(Key, Build);
    /// <summary>
    /// SpawnBurst fires as soon as it is created, so this object is needed only briefly.
    /// </summary>
    private static readonly Template SpawnEffect = new(
        "SpawnEffect",
        effect =>
        {
            effect.Add(new SpawnBurst());
            effect.Destroy(0.1f);
        }
    );

    public static NetworkObject? MakeNetworked(string key, Vector3 position, Quaternion rotation)
    {
        if (key == Key)
            return Root.Create(position, rotation);
        // An id without a known set, entry or body gives null, and no object is made.
        if (CharacterSets.BodyOf(key)?.Create(position, rotation) is not { } body)
            return null;
        body.Add(new CharacterObj());
        return body.Add(new NetworkObject { Animator = body.Get<Animator>() });
    }

    /// <summary>What lets the own avatar use the things around it, and come near other users.</summary>
    internal static void AddReach(SceneObject player)
    {
        // The reach must be a child: Player.OnTriggerStay recognises the own player by the layer
        // of the collider's parent.
        var reach = player.AddChild(Detecter.ObjectName, new(0, 0.8f, 0));
        reach.Add(new Detecter());
        reach.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
    }

    private static void Build(SceneObject root)
    {
        (root.Tag, root.Layer) = ("Player", Layers.NonControlPlayer);
        var cameraRoot = root.AddChild("CameraRoot", new(0, 1.4f, 0));
        var info = root.AddChild("PlayerInfoBox");
        info.Tag = SelfieManager.WorldUITag;
        var name = info.AddChild("Name", new(0, 0.12f, 0))
            .Add(
                new WorldText
                {
                    Size = 0.15f,
                    Plate = Theme.Glass,
                    FacesCamera = true,
                    MaxDistance = 28f,
                }
            );
        var buttons = info.AddChild("BtnBox", new(0, 0.48f, 0));
        buttons.Add(new FaceToCam());
        TapTarget(buttons, "chat", -1);

        // Player looks the controller up on its own object, so the root must carry one.
        ThirdPersonController.AddTo(root, cameraRoot);
        root.Add(new NetworkObject { InitialFields = Player.InitialFields(), SharesPose = true });
        root.Add(
            new Player
            {
                cameraRoot = cameraRoot,
                playerNameText = name,
                playerInfoBox = info,
                btnBox = buttons,
                addBtn = TapTarget(buttons, "add", 1),
                friendBtn = TapTarget(buttons, "friend", 1),
                spawnFXPrefab = SpawnEffect,
            }
        );
    }

    private static SceneObject TapTarget(SceneObject box, string name, int side)
    {
        // Centres lie 0.21 to each side and the spheres have a radius of 0.2, so left and right do
        // not overlap. "add" and "friend" share the right side, and ShowAsFriend keeps just one of
        // them active.
        var target = box.AddChild(name, new(side * TargetSize * 0.58f, 0, 0));
        target.Add(new SpriteRenderer { Picture = Pictures.Get("presence/" + name), Size = new(TargetSize) });
        target.Add(new SphereCollider { Radius = TargetSize * 0.55f, IsTrigger = true });
        return target;
    }

    private sealed class SpawnBurst : Component
    {
        protected override void OnCreate() => ParticleEffects.Sparkles().BurstAt(Self.Position + Vector3.Up, 28);
    }
}
