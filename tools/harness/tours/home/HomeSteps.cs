using Qelvora.Home;
using Qelvora.Shell;

namespace Qelvora.Harness;

/// <summary>What tours and journeys do in the home scenes.</summary>
public static class HomeSteps
{
    /// <summary>Only right inside the client.</summary>
    public static HomeManager Editor => SceneObject.FindFirst<HomeManager>()!;

    extension(Guest guest)
    {
        /// <summary>Goes to "HomeEdit" or "HomePlay" for a land, without the house list.</summary>
        public void JumpToLand(string scene, int land = 101, int size = 3)
        {
            guest.Do(() =>
                SceneLoadingManager.instance.LoadScene(
                    scene,
                    SceneLoadingManager.LoadingSceneMode.ImageLoad,
                    HomeKeys.SceneData(land, size)
                )
            );
            guest.Until("the loading screen", () => Scenes.Active.Name == SceneLoadingManager.LoadingScene);
            guest.ArriveOnLand(scene);
        }

        public void ArriveOnLand(string scene)
        {
            guest.Arrive(scene);
            if (scene == "HomeEdit")
                guest.Sees("HomeHint/View");
            else
                guest.Sees("ID: ");
            guest.Wait(1);
        }

        public Vector2 PixelOf(Vector3 point) => guest.Read(() => Camera.Main!.WorldToScreen(point).XY);

        /// <summary>Clicks a point of the house in the editor, and lets the camera arrive.</summary>
        public void ClickHouse(Vector3 point)
        {
            guest.ClickAt(guest.PixelOf(point));
            guest.Wait(0.8f);
        }

        public void ClickAndGlide(string control)
        {
            guest.Click(control);
            guest.Wait(0.8f);
        }

        /// <summary>Picks furniture from the bar and puts it down, unconfirmed.</summary>
        public void PutDown(string category, string furniture, Vector3 point)
        {
            guest.Click(category);
            guest.Click(furniture + " icon");
            guest.ClickHouse(point);
        }
    }
}
