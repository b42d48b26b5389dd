/*
 * Shows the panels of a delivery round, from the start page and the desk to the result. The first
 * mission is completed, while the second serves one client and is then timed out.
 */
using Qelvora.Minigames;

namespace Qelvora.Harness;

[Tour(Courier.Square)]
public sealed class DeliveryTour : PanelTour
{
    protected override void Show()
    {
        Guest.StackMissions(1, 2, 5, 7, 9);
        Guest.Click("Dovra/Title");
        Shot("DeliveryStart");
        Guest.Use("Delivery desk");
        Shot("DeliveryDesk");
        Guest.Click("Dovra/Go");
        Guest.Click("Team/Confirm");
        Guest.Click("Dovra/NewMission");
        Shot("DeliveryCall");
        Guest.AcceptMission();
        Guest.Click("Dovra/Objectives");
        Guest.Face(new(0, 0, 12));
        Guest.Click("Objective(Clone)");
        Shot("DeliveryItems", 0.2f);
        Guest.CompleteMission();
        Shot("DeliveryCompleted");
        Guest.Click("Dovra/Next");
        Guest.MeetGiver();
        Shot("DeliveryOffer");
        Guest.Click("Dovra/Accept");
        Guest.ServeClient();
        Guest.Click("Dovra/Objectives");
        Shot("DeliveryClient", 0.2f);
        // Lowered from five to two during the second mission, so that its time-out ends the round
        // and offers Finish.
        Guest.Do(() => DeliverGameManager.Find()!.totalMissionCount = 2);
        Guest.RunOutOfTime();
        Shot("DeliveryTimeOver");
        Guest.Click("Dovra/Finish");
        Guest.Sees("Dovra/Result");
        Shot("DeliveryResult");
    }
}
