using Qelvora.Minigames;

namespace Qelvora.Harness;

/// <summary>Plays the reaction game by looking at the genie's pose.</summary>
public static class GeniePlayer
{
    private static Zadir Genie => SceneObject.FindFirst<Zadir>()!;

    extension(Guest guest)
    {
        /// <summary>Waits for a gesture, and tells whether it is a sneeze.</summary>
        public bool AwaitGesture()
        {
            guest.Until("a gesture", () => Genie.input[0].Interactable);
            return guest.Read(() => Genie.boy.Picture == Pictures.Get("genie/sneeze"));
        }

        /// <summary>Answers rightly, with the mouse and the keys by turns.</summary>
        public void AnswerGestures(int count)
        {
            for (var i = 0; i < count; i++)
            {
                var sneezes = guest.AwaitGesture();
                if (i % 2 == 0)
                    guest.Click(sneezes ? "Genie/Sneeze" : "Genie/Yawn");
                else
                    guest.Press(sneezes ? Key.Left : Key.Right);
            }
        }

        public void RunGenieClockOut() => guest.Expect("the result page", () => guest.CanClick("Game/Retry"), 60f);
    }
}
