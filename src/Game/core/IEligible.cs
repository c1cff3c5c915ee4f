namespace Game;

/// <summary>Something that decides by platform and store whether it runs at all.</summary>
public interface IEligible
{
    bool isEligible();
    void checkEligibility();
}
