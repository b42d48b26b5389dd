/*
 * Puts characters on a stage and gives them speech, tips, a story or a round to walk. Person makes
 * the figure and its name label, and Standing adds what a character needs that stays in place.
 * Talker and TipGiver go through Standing and then Bubble, which adds the tap button and the
 * speech; Storyteller uses Standing with a dialogue box instead, and Walker uses Person directly.
 * One name serves as the key for the look, the label and the spoken terms, so renaming a character
 * changes all of them.
 */
using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>Characters who talk and walk. Each shows the term "NPCname/" + its name over its head, where there is one.</summary>
public static class People
{
    /// <summary>
    /// The height over the feet from which the things above a head are measured: the name at 1.93,
    /// the chat pin at 2.05 and the speech at 2.47.
    /// </summary>
    private const float HeadRoom = 2.05f;
    private const int TipCount = 50;

    extension(StageBuilder stage)
    {
        /// <summary>
        /// Says the term "NPCchar/" + name when tapped; break it into lines of about 28 letters. Like a prop it faces -z
        /// at yaw 0. <paramref name="body"/> builds another body than a person's, facing +z.
        /// </summary>
        public CharDialogue Talker(
            string name,
            Vector3 at,
            float yaw = 0f,
            bool? male = null,
            Action<SceneObject>? body = null
        ) => Bubble(Standing(stage, name, at, yaw, male, body));

        /// <summary>Gives one of a topic's ten tips at each tap.</summary>
        public CharDialogue TipGiver(string name, TipTopic topic, Vector3 at, float yaw = 0f, bool? male = null)
        {
            var talker = stage.Talker(name, at, yaw, male);
            (talker.isNPCTips, talker.npc_index) = (true, (int)topic);
            // All keys from Tips/0 to Tips/49 are listed whatever the topic is; the topic itself
            // travels only as npc_index.
            talker.quizGameData = new() { TipsList = [.. Enumerable.Range(0, TipCount).Select(i => $"Tips/{i}")] };
            return talker;
        }

        /// <summary>Tells a story in the dialogue box: the terms "Story/" + name + "_1", "_2" and so on.</summary>
        public DialogueSpawnButton Storyteller(
            string name,
            Vector3 at,
            float yaw = 0f,
            bool? male = null,
            Color? color = null
        )
        {
            var npc = Standing(stage, name, at, yaw, male, null);
            // Nothing is looked up yet: the query runs when the function below spreads it into
            // textList. Counting starts at 1 and stops at the first missing term, so with _1, _2
            // and _4 the story has two pages.
            var terms = Enumerable.InfiniteSequence(1, 1).Select(i => $"Story/{name}_{i}").TakeWhile(Localization.Has);
            // The portrait asks for the look with the same name and male as the figure did, so the
            // two match.
            Resources.Add(
                "Story/" + name,
                () =>
                    new DialogScriptableObject
                    {
                        name = "NPCname/" + name,
                        npc = name,
                        theme = (color ?? Theme.Violet).Darker(0.35f),
                        textList = [.. terms],
                        image = AvatarPictures.Portrait(Townsfolk.LookOf(name, male)),
                    }
            );
            // This has to be the very key under which the dialogue was added above.
            var story = npc.Add(new DialogueSpawnButton { npc = "Story/" + name });
            // The item is empty, so the child is named by the argument instead of the item's id. A
            // tap opens the story first and then turns the teller to the visitor.
            var item = npc.Tappable(new(), new(1f, HeadRoom, 1f), "news", name: "Story", color: color);
            item.DetectClick += story.Spawn;
            item.DetectClick += () => Greet(npc);
            return story;
        }

        /// <summary>Walks a closed round, resting at the numbered points. One that has a term "NPCchar/" + name talks too.</summary>
        public NPCWalkingManager Walker(
            string name,
            Vector3[] round,
            int[]? restAt = null,
            float speed = 1.3f,
            bool? male = null
        )
        {
            // The round needs at least two points, since the walker starts on the first and looks
            // towards the second. This heading is already the figure's own, so the half turn of
            // Standing is not wanted; nor is its fixed obstacle, as a walker leaves the spot.
            var npc = Person(stage, name, round[0], (round[1] - round[0]).Yaw, male, null);
            // Added before the walker, whose stops are measured along this path.
            var follower = npc.Add(new PathFollower { path = round, speed = speed });
            // The animator is required from the figure, so Person must have built it by now.
            // Resting points are given as indices in any order and sorted, so {4, 1} gives the
            // stop at point 1 first. Without restAt there are no stops.
            var walker = npc.Add(
                new NPCWalkingManager
                {
                    animator = npc.Require<Animator>(),
                    pathFollower = follower,
                    stopDatas =
                    [
                        .. (restAt ?? [])
                            .Order()
                            .Select(point => new NPCWalkingManager.StopData(follower.DistanceTo(point), 3f)),
                    ],
                }
            );
            walker.animator.SetBool("stop", false);
            // Bubble has hooked up the greeting already, so on a tap the walker turns to the
            // visitor and then halts.
            if (Localization.Has("NPCchar/" + name))
                Bubble(npc).Spoke += walker.StopWalk;
            return walker;
        }
    }

    /// <summary>
    /// The heading is that of a figure which faces +z at 0. Callers who think in a prop's yaw have
    /// to convert it first.
    /// </summary>
    private static SceneObject Person(
        StageBuilder stage,
        string name,
        Vector3 at,
        float heading,
        bool? male,
        Action<SceneObject>? body
    )
    {
        var npc = stage.Spot(name, at, heading);
        if (body != null)
            body(npc);
        else
            Townsfolk.Build(npc, Townsfolk.LookOf(name, male));
        // A character without this term gets no label at all, rather than one that shows a bare
        // key.
        if (Localization.Has("NPCname/" + name))
        {
            var label = new WorldText
            {
                Term = "NPCname/" + name,
                Size = 0.2f,
                Color = Theme.Sun,
                Outline = Theme.Ink,
                MaxDistance = 16f,
            };
            npc.Add(new NPCNameUI { nameText = npc.AddChild("Name", new(0, HeadRoom - 0.12f, 0)).Add(label).Self });
        }
        return npc;
    }

    private static SceneObject Standing(
        StageBuilder stage,
        string name,
        Vector3 at,
        float yaw,
        bool? male,
        Action<SceneObject>? body
    )
    {
        // Props face -z at yaw 0 and figures +z, hence the half turn: a yaw of 0 becomes a heading
        // of 180.
        var npc = Person(stage, name, at, yaw + 180f, male, body);
        // Centred at half its height, the capsule reaches from the ground to 1.6. It is no
        // trigger, so it blocks the way.
        var solid = npc.AddChild("Solid", new(0, 0.8f, 0)).Add(new CapsuleCollider { Radius = 0.3f, Height = 1.6f });
        // Rays pass through the body, so it does not catch the taps meant for the button around
        // it.
        solid.Self.Layer = Layers.IgnoreRaycast;
        // Keeps scattered things a metre away. The plan is in stage coordinates, so the outline is
        // moved to the character.
        stage.Plan.Shapes.Add(new(PlanKind.Obstacle, Outlines.Circle(1f, 6).Moved(at), Color.Clear));
        return npc;
    }

    /// <summary>
    /// Nests a button in a trigger volume on the character and ties both to a CharDialogue, which
    /// is returned so that callers can add to Spoke.
    /// </summary>
    private static CharDialogue Bubble(SceneObject npc)
    {
        // The button is as wide as the range that shows it, so it can be tapped whenever it is seen.
        static CapsuleCollider Range() =>
            new()
            {
                Center = new(0, 1.3f, 0),
                Radius = 0.7f,
                Height = 3f,
            };

        var holder = npc.Volume("Bubble", Range());
        var button = holder.Volume("Talk", Range());
        // Volume has just put the button on a layer that rays ignore, so this has to come after
        // it.
        button.Layer = Layers.DetectItem;
        button.Add(new DetectedItem { itemType = Enums.EventItemType.Dialogue });
        button.Pin("chat", HeadRoom);
        // No term is set here; the text is handed to CharDialogue below together with the object
        // that carries it.
        var speech = new WorldText
        {
            Color = Theme.Ink,
            Plate = Theme.Paper,
            FacesCamera = true,
            AlwaysOnTop = true,
            MaxWidth = 3.6f,
        };
        var bubble = holder.AddChild("Speech", new(0, HeadRoom + 0.42f, 0)).Add(speech).Self;
        var talker = holder.Add(
            new CharDialogue
            {
                life = 4,
                bubbleBtn = button,
                charDialogue = bubble,
                text = speech,
            }
        );
        talker.Spoke += () => Greet(npc);
        return talker;
    }

    /// <summary>
    /// Turns the character to the local visitor about the upright axis only, and does nothing while
    /// there is no local avatar.
    /// </summary>
    private static void Greet(SceneObject npc)
    {
        if (LocalAvatar.Controller is { } visitor)
            npc.TweenLocalAngles(new(0, (visitor.Self.Position - npc.Position).Yaw, 0), 0.3f);
    }
}
