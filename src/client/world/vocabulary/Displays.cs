using System.Runtime.CompilerServices;
using Qelvora.Art;
using Qelvora.Events;
using static System.FormattableString;
using static Qelvora.World.Enums;

namespace Qelvora.World;

/// <summary>Things to read, to look at and to watch.</summary>
public static class Displays
{
    private static readonly ConditionalWeakTable<StageBuilder, Collection> collections = [];

    extension(StageBuilder stage)
    {
        /// <summary>A board headed "Intro/" + id + "_title" that opens the text "Intro/" + id, with an optional picture.</summary>
        public DetectedItem IntroBoard(
            string id,
            Vector3 at,
            float yaw = 0f,
            Color? color = null,
            Picture? picture = null,
            Picture? logo = null
        )
        {
            var accent = color ?? Theme.Violet;
            IntroTheme.Shared.Put(IntroTheme.Preset.InColor(id, accent) with { Image = picture, Logo = logo });
            var board = stage.Place(DisplayProps.NoticeBoard($"Intro/{id}_title", accent), at, yaw);
            stage
                .Poster(picture ?? Badge.Round("info", accent), new(-0.55f, 1.35f, -0.11f), 0.8f, 0.8f, parent: board)
                .Material.Blend = Blend.Alpha;
            var item = new DetectedItem
            {
                itemType = EventItemType.Popup,
                popupType = EventPopupType.InfoPopup,
                infoPopupPanel = EventInfoPopupPanel.Intro,
                itemID = id,
            };
            return board.Tappable(item, new(2.4f, 2.75f, 0.8f), "info", color: accent);
        }

        /// <summary>A terminal, captioned "Booklet/" + id, that opens pages: each a picture over "Booklet/" + id + "_1", "_2"...</summary>
        public DetectedItem Booklet(string id, Picture[] pages, Vector3 at, float yaw = 0f, Color? color = null)
        {
            var item = new DetectedItem
            {
                itemType = EventItemType.Popup,
                popupType = EventPopupType.PopupGame,
                itemID = id,
                popupObj = BookletPopup.Of(id, pages, color),
            };
            return stage.Usable(Props.Terminal(color), item, at, yaw, "help", "Booklet/" + id);
        }

        /// <summary>A model that turns on a pedestal, and in the viewer under one's own hand. Any size will do.</summary>
        public DetectedItem Exhibit(
            string name,
            Mesh model,
            Vector3 at,
            string? term = null,
            Color? color = null,
            float size = 1.7f
        )
        {
            const float PedestalHeight = 0.9f;
            var (key, bounds) = ("Exhibits/" + name, model.Bounds);
            var unit = 1f / bounds.Size.Length();
            var template = new Template(
                name,
                root =>
                {
                    // It opens seen from above a front corner, which shows more of it than its front alone.
                    var pose = root.AddChild("Pose");
                    pose.LocalRotation = Quaternion.Euler(-12, 0, 0) * Quaternion.Euler(0, 35, 0);
                    pose.AddChild("Model", -bounds.Center).Add(new MeshRenderer { Mesh = model });
                }
            );
            Resources.Add(key, () => template);
            var pedestal = stage.Place(Props.Pedestal(PedestalHeight, color), at);
            var height = bounds.Size.Y * unit * size;
            var turntable = pedestal
                .Moving("Turntable", new(0, PedestalHeight + 0.08f + height / 2f, 0))
                .Spinning(Vector3.Up, 12f);
            turntable.LocalScale = new(unit * size);
            turntable.AddChild("Model", -bounds.Center).Add(new MeshRenderer { Mesh = model });
            var top = PedestalHeight + height + 0.2f;
            if (term != null)
                pedestal.Caption(term, top + 0.1f, Theme.Glass, 0.16f);
            var item = new DetectedItem
            {
                itemType = EventItemType.Popup,
                popupType = EventPopupType.InfoPopup,
                infoPopupPanel = EventInfoPopupPanel.ItemPopup,
                itemID = key,
                popupObj = GuiItemControl.Template,
                args = ["2", Invariant($"{unit * 2.3f}")],
            };
            return pedestal.Tappable(item, new(1.4f, term == null ? top : top + 0.25f, 1.4f), "eye", name: name);
        }

        /// <summary>
        /// A car that turns slowly on a dais of the car show, its front to <paramref name="yaw"/> as a prop's. Its id is
        /// the model's name, as the popup heads it, and "CarShow/" + id is what the show says of it.
        /// </summary>
        public DetectedItem ShowCar(string id, Prop car, Vector3 at, float yaw = 0f, Color? color = null)
        {
            const float Radius = 2.4f;
            var accent = color ?? Theme.Violet;
            var dais = stage.Place(Props.Dais(Radius, accent).Post(Radius - 0.3f, 1.6f), at, yaw);
            car.Create(dais.Moving("Turntable", Vector3.Up * 0.2f).Spinning(Vector3.Up, 24f));
            stage.Plan.Shapes.Add(new(PlanKind.Obstacle, Outlines.Circle(Radius, 12).Moved(at), Color.Clear));
            var item = new DetectedItem
            {
                itemType = EventItemType.Popup,
                popupType = EventPopupType.InfoPopup,
                infoPopupPanel = EventInfoPopupPanel.CarInfo,
                itemID = id,
                popupObj = CarInfoPopUp.Of(new ShowroomPicture(car.Mesh, accent), accent),
            };
            // Its foot at the front, so that one who comes to read it stands off the dais.
            var size = new Vector3(Radius * 2, 2f, Radius * 1.6f);
            return dais.Tappable(item, size, "info", new(0, 0, 0.8f - Radius), id, accent);
        }

        /// <summary>
        /// Hangs a picture in a frame, over the floor point <paramref name="at"/>, and adds it to one of the scene's sets.
        /// A tap opens that set at this picture. On an easel it needs no wall.
        /// </summary>
        public DetectedItem Artwork(
            Picture picture,
            Vector3 at,
            float yaw = 0f,
            PictureSet set = PictureSet.Artwork,
            float height = 1.5f,
            bool easel = false,
            Color? frame = null
        )
        {
            var pictures = CollectionOf(stage).Pictures[(int)set];
            var (width, middle) = (height * picture.Size.X / picture.Size.Y, 1f + height / 2f);
            var hung = stage.Place(Props.Frame(width, height, frame), at + Vector3.Up * middle, yaw);
            stage.Poster(picture, new(0, 0, -0.07f), width, height, parent: hung);
            if (easel)
                stage.Place(DisplayProps.Easel(height), at, yaw);
            var item = new DetectedItem
            {
                itemType = EventItemType.Popup,
                popupType = EventPopupType.PictureVideo,
                itemID = Invariant($"{(int)set}"),
                intCase = pictures.Count,
            };
            pictures.Add(picture);
            return hung.Tappable(
                item,
                new(width + 0.3f, middle + height / 2f + 0.15f, 0.8f),
                "brush",
                new(0, -middle, -0.3f),
                $"{set} {pictures.Count}"
            );
        }

        /// <summary>
        /// A card on an easel that opens the scene's partner gallery at work <paramref name="number"/>, whose first
        /// picture it shows.
        /// </summary>
        public DetectedItem Postcard(
            SeravelView gallery,
            int number,
            Template popup,
            Vector3 at,
            float yaw = 0f,
            float height = 0.8f
        )
        {
            var picture = gallery.popupPic[number];
            var (width, middle) = (height * picture.Size.X / picture.Size.Y, 1.15f + height / 2f);
            var card = stage.Place(Props.Frame(width, height, Hues.White), at + Vector3.Up * middle, yaw);
            stage.Poster(picture, new(0, 0, -0.07f), width, height, parent: card);
            stage.Place(DisplayProps.Easel(height), at, yaw);
            var item = new DetectedItem
            {
                itemType = EventItemType.Popup,
                popupType = EventPopupType.InfoPopup,
                infoPopupPanel = EventInfoPopupPanel.Seravel,
                itemID = Invariant($"{number}"),
                popupObj = popup,
            };
            var size = new Vector3(width + 0.4f, middle + height / 2f + 0.15f, 1f);
            return card.Tappable(item, size, "mail", new(0, -middle, -0.3f), $"Postcard {number}");
        }

        /// <summary>Adds pictures that are only seen in the viewer to one of the scene's sets.</summary>
        public void AddPictures(PictureSet set, params Picture[] pictures) =>
            CollectionOf(stage).Pictures[(int)set].AddRange(pictures);

        /// <summary>A screen on legs that plays clips such as "Clips/balloons", and those downloaded for its scene.</summary>
        public TVPlayer Tv(
            Vector3 at,
            float yaw = 0f,
            string[]? clips = null,
            float width = 4.8f,
            float lift = 1.6f,
            Color? color = null
        )
        {
            var player = new VideoPlayer();
            var screen = stage.Billboard(Pictures.Get("world/standby"), at, yaw, width, lift, color);
            player.Prepared += _ => screen.Material.Picture = player.Picture;
            return screen.Self.Add(
                new TVPlayer
                {
                    videoPlayer = screen.Self.Add(player),
                    videoclips = [.. (clips ?? []).Select(VideoClip.FromKey)],
                }
            );
        }

        /// <summary>A screen whose clips join the scene's films. A tap opens those in the viewer.</summary>
        public DetectedItem Cinema(Vector3 at, float yaw, string[] clips, float width = 4.8f, Color? color = null)
        {
            const float Lift = 0.8f;
            CollectionOf(stage).Films.AddRange(clips.Select(VideoClip.FromKey));
            var housing = stage.Tv(at, yaw, clips, width, Lift, color).Self.Parent!;
            var item = new DetectedItem
            {
                itemType = EventItemType.Popup,
                popupType = EventPopupType.PictureVideo,
                boolCase = true,
            };
            var tappable = housing.Tappable(
                item,
                new(width + 0.4f, Lift + width * 9f / 16f, 1.6f),
                icon: null,
                name: "Cinema"
            );
            tappable.Self.Pin("play", 1.7f).item = item;
            return tappable;
        }

        /// <summary>A terminal, captioned with a term, that opens one of the scene's picture sets at its first picture.</summary>
        public DetectedItem Sketchbook(PictureSet set, string term, Vector3 at, float yaw = 0f, Color? color = null)
        {
            var item = new DetectedItem { itemID = Invariant($"{(int)set}") };
            stage.Usable(Props.Terminal(color), item, at, yaw, "edit", term, "Sketchbook").Self.Add(new Sketch_Btn());
            return item;
        }

        /// <summary>A film camera, captioned with a term, that opens the scene's films.</summary>
        public DetectedItem Projector(string term, Vector3 at, float yaw = 0f)
        {
            var item = stage.Usable(Venues.StudioProps.FilmCamera(), new(), at, yaw, "play", term, "Projector");
            item.Self.Add(new Video_Btn());
            return item;
        }

        /// <summary>The colour of the scene's viewer; violet otherwise.</summary>
        public void GalleryColor(Color accent) =>
            Resources.Add(CollectionOf(stage).Scene + "UI", () => SketchViewLayout.Chrome(accent));
    }

    private static Collection CollectionOf(StageBuilder stage) => collections.GetValue(stage, _ => new(stage.Name));

    /// <summary>What a scene shows, entered in the catalogue under the keys that the viewer asks for.</summary>
    private sealed class Collection
    {
        public Collection(string scene)
        {
            Scene = scene;
            Resources.Add(scene + "UI", () => SketchViewLayout.Chrome(Theme.Violet));
            Resources.Add(scene + "ch", () => new SketchDatach { Character = Pictures[0] });
            Resources.Add(scene + "hand", () => new SketchDatahand { Sket = Pictures[1] });
            Resources.Add(scene + "art", () => new SketchDataart { Artwork = Pictures[2] });
            Resources.Add(scene + "VideoClip", () => new SketchDataVideoClip { videoclip = Films });
        }

        public string Scene { get; }
        public List<Picture>[] Pictures { get; } =
        [
            [],
            [],
            [],
        ];
        public List<VideoClip> Films { get; } = [];
    }
}
