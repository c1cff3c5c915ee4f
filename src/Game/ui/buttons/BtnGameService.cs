using Engine;

namespace Game;

/// <summary>Asks the game-service manager to submit the leaderboards, or to show them (submitting first when so set).</summary>
public class BtnGameService : Component
{
    public enum ActionType { SHOW = 0, SUMBIT_AND_SHOW = 1 }

    public ActionType actionType = ActionType.SUMBIT_AND_SHOW;
    public GameServices.ServiceType serviceType;

    public override void onClicked()
    {
        if (serviceType == GameServices.ServiceType.SUBMIT_LEADERBOARDS) GameServiceManager.Instance.submitLeaderboards();
        else if (serviceType == GameServices.ServiceType.SHOW_LEADERBOARDS) GameServiceManager.Instance.showLeaderboards(actionType == ActionType.SUMBIT_AND_SHOW);
    }
}
