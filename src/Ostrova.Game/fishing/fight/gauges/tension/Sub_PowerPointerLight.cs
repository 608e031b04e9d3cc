namespace Ostrova.Game;

/// <summary>A row of lights, of which one for each power point fades in, holds and fades out.</summary>
public class Sub_PowerPointerLight : Component
{
    const float fAlphaDurationUp = 0.2f,
        fAlphaDurationWait = 0.2f,
        fAlphaDurationDown = 0.5f;

    enum Phase
    {
        Idle = -1,
        FadeIn,
        Hold,
        FadeOut,
    }

    public Widget[] arrWidget = [];

    Phase iStep = Phase.Idle;
    float fCalcuAlpha;
    int iPowerPoint,
        iPrePowerPoint;

    /// <summary>Takes the number of points; only a rise shows the lights.</summary>
    public void RefreshPowerPointerNum(int count)
    {
        iPowerPoint = count;
        if (count > iPrePowerPoint)
            PlayOnce(count);
        iPrePowerPoint = count;
    }

    /// <summary>Shows the lights in use again, or with 0 stops them.</summary>
    public void PlayOnce(int count)
    {
        Light(arrWidget.Length, 0);
        iStep = count != 0 ? Phase.FadeIn : Phase.Idle;
    }

    public void Reset()
    {
        PlayOnce(0);
        iPrePowerPoint = 0;
    }

    protected override void OnCreated() => Reset();

    protected override void Tick()
    {
        if (iStep == Phase.FadeIn)
            FadeIn();
        else if (iStep == Phase.Hold && (fCalcuAlpha -= Time.Delta) <= 0)
            (iStep, fCalcuAlpha) = (Phase.FadeOut, fAlphaDurationDown);
        else if (iStep == Phase.FadeOut)
            FadeOut();
    }

    void FadeIn()
    {
        Light(iPowerPoint, (fCalcuAlpha += Time.Delta) / fAlphaDurationUp);
        if (fCalcuAlpha >= fAlphaDurationUp)
            (iStep, fCalcuAlpha) = (Phase.Hold, fAlphaDurationWait);
    }

    void FadeOut()
    {
        Light(iPowerPoint, (fCalcuAlpha -= Time.Delta) / fAlphaDurationDown);
        if (fCalcuAlpha > 0)
            return;
        (fCalcuAlpha, iPowerPoint) = (0, 0);
        PlayOnce(0);
    }

    void Light(int count, float alpha)
    {
        for (var i = 0; i < Math.Min(count, arrWidget.Length); i++)
            arrWidget[i].Alpha = Maths.Clamp01(alpha);
    }
}
