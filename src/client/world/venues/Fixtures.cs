using Qelvora.Art;
using Qelvora.Avatar;

namespace Qelvora.World.Venues;

/// <summary>What the districts and the venues have in common.</summary>
public static class Fixtures
{
    extension(StageBuilder stage)
    {
        /// <summary>The portal that leads back, in the south. Whoever has no arrival of their own appears before it too.</summary>
        public void WayBack(string scene, float z, Color color, Color? stone = null)
        {
            stage.PortalTo(scene, new(0, 0, z), 180, color, stone);
            stage.Spawn(new(0, 0, z + Gateways.ArrivalDistance));
        }

        /// <summary>Lets a tap within a box that stands on <paramref name="owner"/> play a toy.</summary>
        public void Toy(string name, SceneObject owner, Vector3 size, string icon, Plaything toy)
        {
            var item = owner.Tappable(new() { itemType = Enums.EventItemType.Event }, size, icon, name: name + " toy");
            item.DetectClick += item.Self.Add(toy).Play;
            stage.MapPlace(name, owner.Position, icon);
        }

        /// <summary>A round ground with flags and a sign, kept free for a partner's event. It is entered from its front.</summary>
        public void EventGround(Vector3 at, float yaw, Color color, Paving paving)
        {
            const float Radius = 4.5f;
            stage.Plaza(paving, at, Radius, color.Lighter(0.35f));
            stage.Ring(i => Props.Flag(i % 2 == 0 ? color : Hues.Gold, 4f), at, Radius, 4, yaw - 105, 210);
            stage.Place(Props.Sign("District/Events", color, 3f), at + Shapes.Polar(yaw, Radius - 0.4f), yaw);
            stage.Spot("Event ground", at, yaw);
            stage.MapPlace("EventGround", at, "flag", color);
        }

        /// <summary>Keeps what is scattered later out of a view.</summary>
        public void KeepClear(Vector3 at, float width, float depth) =>
            stage.Plan.Shapes.Add(new(PlanKind.Obstacle, Outlines.Rectangle(width, depth).Moved(at), Color.Clear));

        /// <summary>A collectable character who talks.</summary>
        public void Mascot(string character, string name, Vector3 at, float yaw = 0f, string rarity = "N") =>
            stage.Talker(name, at, yaw, body: body => Collectable.Find(character)!.Build(body, rarity));

        /// <summary>A prop that hovers up and down.</summary>
        public SceneObject Hover(Prop prop, Vector3 at, float yaw = 0f, float scale = 1f, float rise = 0.5f)
        {
            var hovering = prop.Create(stage.Spot(prop.Name, at, yaw), scale: scale);
            hovering.Parent!.Add(
                new Floating
                {
                    direction = Vector3.Up * rise,
                    duration = 2f + Dice.At((int)at.X, (int)at.Z) * 1.5f,
                    loopTimes = -1,
                }
            );
            return hovering;
        }
    }
}
