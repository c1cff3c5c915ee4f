namespace Game;

/// <summary>
/// Base of self-contained singleton managers outside the manager tree (advertising, game services). A subclass calls
/// <see cref="checkEligibility"/> in its creation hook and skips its set-up when the platform or store does not fit.
/// </summary>
public class IndividualManager : Manager, IEligible
{
    public Eligibility? eligibility;
    /// <summary>Result of the last check.</summary>
    public bool eligible;

    public virtual bool isEligible() => eligible;

    public virtual void checkEligibility()
    {
        if (eligibility == null)
        {
            // Without its switches the manager cannot know it may run, so it does not.
            log("NULL eligibility: " + GetType().Name + ". Please set the eligibility component in the scene");
            eligible = false;
            return;
        }
        eligible = eligibility.isEligible(GetType().Name);
    }

    public virtual void saveData() { }
    public virtual void loadData() { }

    public override void onAppQuitting() => saveData();
}
