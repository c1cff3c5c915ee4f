namespace Game;

/// <summary>Arithmetic of progress bars and reward targets, in single precision as the targets were tuned.</summary>
public static class Numbers
{
    /// <summary>The next multiple of <paramref name="divisable"/> strictly above <paramref name="number"/>.</summary>
    public static int getNextNearestNumberDivisable(int number, int divisable)
    {
        float q = (float)number / divisable;
        float r = MathF.Round(q, MidpointRounding.ToEven);
        int n = (int)(divisable * r);
        return n > number ? n : n + divisable;
    }

    /// <summary>Share of the way from the previous target to the current one; equal targets give infinity or NaN.</summary>
    public static float getProgressBarValue(int progressingNumber, int previousTarget, int currentTarget) =>
        (float)(progressingNumber - previousTarget) / (float)(currentTarget - previousTarget);

    public static float getPercentage(float wholeNumber, float progress) => 100f / wholeNumber * progress;
}
