using Ostrova.Game;

namespace Ostrova.Dev;

public partial class Player
{
    const float FlickReach = 120;
    const float LongestFight = 300;

    readonly Random reflexes = new(Host.Seed);

    static GameReelUICtrl Reel => GameReelUICtrl.Instance;
    static FSMRule Session => Ctrl.Session.GetCtrl_R();
    internal static bool AwaitsCast => Reel != null && Reel.canCast && Reel.GetCtrl_R() == FSMRule.ReelUIReadyToCast_R;

    /// <summary>Waits until the reel is ready and flicks it upward; the gate may still refuse.</summary>
    public void FlickToCast()
    {
        WaitUntil(() => AwaitsCast, 3 * Patience);
        Drag(Reel.sprReelIcon, new(0, FlickReach));
    }

    /// <summary>Casts, and fails if the gate refuses.</summary>
    public void Cast()
    {
        FlickToCast();
        WaitUntil(() => Reel.GetCtrl_R() != FSMRule.ReelUIReadyToCast_R);
    }

    public void WaitForBite() => WaitUntil(() => Session.IsFight(), 3 * Patience);

    public void FightUntilLanded(float reaction = 0) => FightUntilLanded(new Angling(reaction));

    public void FightUntilLanded(Angling angling)
    {
        Fight(angling);
        if (Session != FSMRule.GameLanding_R)
            throw Failure($"The fish got away: {TargetFishing.m_lastLineBreakWhy}, in {Session}.");
    }

    /// <summary>Waits for the bite and fights by the tension gauge, until the fight ends or the condition holds.</summary>
    public void Fight(Angling angling, Func<bool>? until = null)
    {
        WaitForBite();
        var glances = new Queue<Glance>();
        float lastTension = 0;
        int lag = DrawLag(angling);
        for (long deadline = Time.Frame + Ticks(LongestFight); Session.IsFight() && until?.Invoke() != true; )
        {
            if (Time.Frame > deadline)
                throw Failure(
                    $"The fight is still on after {LongestFight} s, at a distance of {TargetFishing.m_fVirDist}."
                );

            // A person makes up for being late by looking ahead.
            float tension = InGameUICtrlS.GetCtrl_Tension.m_texTension.FillAmount;
            float expected = tension + (tension - lastTension) * Ticks(angling.Reaction) / 2;
            // The gauge freezes once the fish is spent, and all that is left is to reel it in.
            glances.Enqueue(new(ka_FightingInfo.m_bDizzy ? 0 : expected, Reel.bReelJerkLROpen, Reel.bReelJerkUpOpen));
            lastTension = tension;

            bool wasHeld = Input.PointerHeld;
            while (glances.Count > lag + 1)
                glances.Dequeue();
            if (glances.Count > lag)
                ActOn(glances.Dequeue(), angling);
            Step();
            if (Input.PointerHeld != wasHeld)
                lag = DrawLag(angling);
        }
        if (Input.PointerHeld)
            Release();
    }

    /// <summary>Flicks the reel toward the side that the prompt shows, or away from it.</summary>
    public void FlickAside(bool wrongWay = false) =>
        Flick(new((Reel.ReelDragType == GameReelUICtrl.DragType.Right) != wrongWay ? FlickReach : -FlickReach, 0));

    public void FlickToStun() => Flick(new(0, FlickReach));

    int DrawLag(Angling angling) => Ticks(angling.Reaction + angling.Jitter * (2 * reflexes.NextSingle() - 1));

    void ActOn(Glance seen, Angling angling)
    {
        if (angling.UsesSkills && seen.DragPrompt && Reel.bReelJerkLROpen)
            FlickAside();
        else if (angling.UsesSkills && seen.StunPrompt && Reel.bReelJerkUpOpen)
            FlickToStun();
        else if (Input.PointerHeld && seen.Tension >= angling.LetGoAt)
            InputFeed.Release();
        else if (seen.Tension < angling.ReelFrom && !Input.PointerHeld)
            HoldReel();
    }

    static void HoldReel()
    {
        InputFeed.Move(Reel.m_goReelParent.Position.XY());
        InputFeed.Press();
    }

    void Flick(Vector2 by)
    {
        PressAt(Reel.m_goReelParent.Position.XY());
        MoveBy(by, seconds: 0.08f);
        Release();
    }

    readonly record struct Glance(float Tension, bool DragPrompt, bool StunPrompt);
}
