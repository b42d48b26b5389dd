using Qelvora.Presence;
using Qelvora.World;

namespace Qelvora.Shell;

/// <summary>The avatar of the testing mode, which walks a stage without a room or an account.</summary>
public sealed class TestPlayer : Component
{
    /// <summary>The character to wear, such as "Bellomy_SSR". Its name ends in its rarity.</summary>
    public string character = "Avatar_Male_None";

    protected override void OnStart()
    {
        var controller = Self.Require<ThirdPersonController>();
        var body = controller._character = CharacterSets.BodyOf(character)!.Create(Self);
        body.Require<AvatarSetting>().rarity = Enum.Parse<Enums.AvatarRarity>(character.Split('_')[^1]);
        controller.Init(isControlPlayer: true);
        controller.AvatarSetting();

        if (CharacterSets.Find(character) is { } set)
            ControlInputUI
                .Current?.Self.GetInChildren<ActionMenu>(includeInactive: true)
                ?.SetActionBtnsImgs(set.actionSprites);
        StageSceneManager.instance.InstantiateMiniMap();
    }

    [Resource(nameof(TestPlayer))]
    private static void Build(SceneObject root)
    {
        (root.Tag, root.Layer) = ("Player", Layers.Player);
        ThirdPersonController.AddTo(root, root.AddChild("CameraRoot"));
        var detector = root.AddChild("Detecter1", Vector3.Up);
        detector.Layer = Layers.Player;
        detector.Add(new SphereCollider { Radius = 1.5f, IsTrigger = true });
        detector.Add(new Detecter());
        root.Add(new TestPlayer());
    }
}
