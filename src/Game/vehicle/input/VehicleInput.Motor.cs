namespace Game;

/// <summary>The three motor schemes: a gas button, a gas slider with its gear, and the car that never stops.</summary>
public partial class VehicleInput
{
    public void updateMotor()
    {
        if (!isButtonGasPressing && !isButtonReversePressing) motorInput = 0f;
        switch (motorType)
        {
            case MotorType.USER_CONTROLLED:
                motorInputFinal = ramp(motorInputFinal, motorInput, motorSpeed, time.deltaTime);
                break;
            case MotorType.GAS_SLIDER:
                updateGasSlider();
                break;
            case MotorType.NON_STOP:
                motorInputFinal = 1f;
                break;
        }
    }

    /// <summary>
    /// The slider's position pushed up drives (gently until near the top, then fully); pulled back it brakes a little
    /// and holds the car against rolling the wrong way; let go at the bottom it brakes the car to a stand.
    /// </summary>
    void updateGasSlider()
    {
        gearFactor = gearForward ? 1f : -1f;
        // A slider that did not move keeps the direction it last moved in.
        isDirectionChanged = motorInput != previousMotorInput;
        if (isDirectionChanged) isSliderGoingUp = motorInput > previousMotorInput;
        isDirectionChanged = false;

        float along = (selectedVehicle?.speed ?? 0f) * gearFactor;
        if (isSliderGoingUp) motorInputFinal = motorInput > 0.85f ? 1f : motorInput * 0.25f;
        else
        {
            motorInputFinal = (1f - motorInput) * -0.3f;
            if (!isButtonBreakPressing) breakInputFinal = 0.1f;
            if (along < 0f) motorInputFinal = 0f;
        }
        if (motorInput == 0f && along >= 0f && !isButtonBreakPressing) breakInputFinal = 0.3f;
        previousMotorInput = motorInput;
    }
}
