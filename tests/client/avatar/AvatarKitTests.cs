/*
 * Tests the avatar from its stored record through to its mesh and animation. Tests of the kit
 * create it from a template, apply a record and step frames until the mesh is built. Tests of
 * shapes and presets call the mesh builder directly and compare vertices with those of a default
 * or plain body. The animator is driven through its parameters alone.
 */
using System.Text.Json.Nodes;
using Qelvora.Avatar;

namespace Qelvora.Tests.Avatar;

public sealed class AvatarKitTests : EngineTest
{
    private static readonly AvatarKitSettings[] Genders = [AvatarKitSettings.Male, AvatarKitSettings.Female];

    private static AvatarKit NewKit() => Resources.Load<Template>("MaleNPC")!.Create().Require<AvatarKit>();

    private static Vertex[] Shape(AvatarSetupRecord setup) => AvatarMesh.Build(new(setup)).Vertices;

    [Fact]
    public void The_record_keeps_its_stored_form_through_the_kit()
    {
        var (kit, look) = (NewKit(), RandomLook.For(AvatarKitSettings.Female));
        // As a float, 0.1 widens to 0.10000000149011612, so the text below shows that the value is
        // written from the float without rounding.
        look.Height = 0.1f;
        kit.Apply(look);
        // Set on the kit after the record was applied, so it reaches the JSON only if GetSetup
        // reads the kit's current colours.
        kit.SetColor(BodyColorPart.OralCavity, new(1f, 0.5f, 0f));
        var json = kit.GetSetup().ToJson();

        var stored = JsonNode.Parse(json)!.AsObject();
        // Joining the keys checks their order as well as their names, so a moved, missing or extra
        // member fails.
        Assert.Equal(
            "settingsName selectedElements blendshapes MinLod MaxLod SkinColor EyeColor HairColor UnderpantsColor TeethColor OralCavityColor Height HeadSize",
            string.Join(' ', stored.Select(member => member.Key))
        );
        Assert.Equal(
            "Hair Eyes Beard Hat Shirt Pants Shoes Accessory Item1",
            string.Join(' ', stored["selectedElements"]!.AsObject().Select(member => member.Key))
        );
        // The closing bracket pins this shape as the last of the list.
        Assert.Contains("""{"blendshapeName":"BackpackOffset","type":50,"group":2,"value":0.0}]""", json);
        Assert.Contains("""OralCavityColor":[1.0,0.5,0.0,1.0],"Height":0.10000000149011612,""", json);
        Assert.Equal(look.selectedElements, kit.GetSetup().selectedElements);

        var other = NewKit();
        other.Apply(AvatarSetupRecord.FromJson(json));
        Assert.Equal(json, other.GetSetup().ToJson());
    }

    /// <summary>
    /// The cases run from no text and broken syntax through null members and wrong types to numbers
    /// out of range: 1e99 does not fit a float, 99 is given as a shape type, and MinLod exceeds
    /// MaxLod.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{broken")]
    [InlineData("""{"selectedElements":null,"blendshapes":null,"SkinColor":null}""")]
    [InlineData("""{"settingsName":"x","selectedElements":{"Hair":7},"SkinColor":[1],"Height":1e30,"HeadSize":1e99}""")]
    [InlineData("""{"blendshapes":[null,{"type":99},{"type":0,"value":1e20}],"MinLod":9,"MaxLod":-4}""")]
    public void Any_text_from_another_player_still_gives_a_body_of_ordinary_size(string json)
    {
        var kit = NewKit();
        kit.Apply(AvatarSetupRecord.FromJson(json));
        StepUntil(() => kit.IsBuilt);
        // Multiplies the diagonal of the mesh by the root's scale, so an extreme value fails
        // whether it acts on the vertices or on the skeleton.
        Assert.InRange(kit.skin.Mesh.Bounds.Size.Length() * kit.skeleton.Root.Scale.Y, 1.5f, 2.5f);
    }

    [Fact]
    public void A_change_made_while_the_mesh_is_being_built_is_not_lost()
    {
        var kit = NewKit();
        Step();
        kit.SetColor(BodyColorPart.Skin, 0x00FF00);
        StepUntil(() => kit.IsBuilt);
        // Green reads the same whether red or blue comes first in the packed colour; the top byte
        // was not in the value passed in.
        Assert.Contains(kit.skin.Mesh.Vertices, vertex => vertex.Color == 0xFF00FF00);
    }

    [Fact]
    public void Every_blend_shape_moves_the_body_visibly_at_both_ends()
    {
        foreach (var settings in Genders)
        {
            var setup = settings.DefaultSetup();
            // Hair and Item1 get presets other than the first, so that shapes acting on those
            // parts have something to move. The presets of Item1 are found under "8".
            setup.selectedElements.Hair = settings.GetPresets("Hair")[2].id;
            setup.selectedElements.Item1 = settings.GetPresets("8")[1].id;
            var plain = Shape(setup);
            foreach (var kind in settings.BlendShapes)
            foreach (var weight in new[] { BlendShape.MinWeight(kind), BlendShape.MaxWeight }.Where(end => end != 0))
            {
                setup.blendshapes = [BlendShape.Of(kind, weight)];
                var shaped = Shape(setup);
                // Zip stops at the shorter list, so a changed vertex count is accepted as a
                // difference before positions are compared.
                Assert.True(
                    shaped.Length != plain.Length
                        || shaped
                            .Zip(plain)
                            .Any(pair => Vector3.Distance(pair.First.Position, pair.Second.Position) > 0.003f),
                    $"{kind} at {weight}"
                );
            }
        }
    }

    [Fact]
    public void Every_preset_differs_from_the_default_and_keeps_to_the_triangle_budget()
    {
        foreach (var settings in Genders)
        foreach (var slot in AvatarKitSettings.Slots)
        {
            Assert.True(settings.GetPresets(slot).Count >= 4);
            // The first preset is skipped because it is the default and could not differ from
            // itself.
            foreach (var preset in settings.GetPresets(slot).Skip(1).Where(preset => preset.tag != "HatHair"))
            {
                var setup = settings.DefaultSetup();
                setup.selectedElements[slot] = preset.id;
                var meshes = AvatarMesh.BuildAll(new(setup));
                Assert.False(Shape(settings.DefaultSetup()).SequenceEqual(meshes[0].Vertices), preset.name);
                // The first mesh is held to the large budget and the last to the small one.
                Assert.True(meshes[0].TriangleCount < 3000 && meshes[^1].TriangleCount < 500, preset.name);
                // A NaN or infinity in either vector carries through the sum into the length, so
                // one test covers six components.
                Assert.DoesNotContain(
                    meshes.SelectMany(mesh => mesh.Vertices),
                    vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length())
                );
            }
        }
    }

    [Fact]
    public void A_gesture_plays_once_and_gives_way_to_walking()
    {
        var animator = NewKit().animator;
        animator.SetInt("Action", 0);
        StepSeconds(1f);
        // The parameter is back at -1 while the gesture still plays, so the request is used up and
        // cannot start it again.
        Assert.Equal(("Wave", -1), (animator.State.Name, animator.GetInt("Action")));
        StepSeconds(1.5f);
        Assert.Equal("Move", animator.State.Name);

        animator.SetInt("Action", 3);
        StepSeconds(1f);
        // Here the gesture is cut short by speed, and a single frame must be enough.
        animator.SetFloat("Speed", 5f);
        Step();
        Assert.Equal("Move", animator.State.Name);
    }

    [Fact]
    public void A_running_body_makes_no_garbage()
    {
        var kit = NewKit();
        kit.animator.SetFloat("Speed", 3f);
        StepUntil(() => kit.IsBuilt);
        // Warms up first, so that one-time allocations fall outside the measurement.
        StepSeconds(2f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        StepSeconds(2f);
        // Counts this thread only and demands equality, so a single small allocation in 60 frames
        // fails.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
