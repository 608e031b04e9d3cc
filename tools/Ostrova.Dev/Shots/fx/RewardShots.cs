/*
 * Plays the animations of rewards and window effects and catches them part-way. Each shot prepares
 * its stage through ProfileStage or UiStage, starts the animation, then lets time pass with
 * Host.Wait. Shots of several phases go through SaveAfter, whose waits add up, while StorePanel
 * and Glints stop with their scene still up and save no picture themselves.
 */
using Ostrova.Game;
using Ostrova.Rules;

namespace Ostrova.Dev;

/// <summary>Rewards on their way to the top bar, and the small effects of windows.</summary>
static class RewardShots
{
    const int Pickups = 6;

    [Shot("fx/pickups")]
    static void PickupsInFlight()
    {
        ProfileStage.SetUpForShot();
        foreach (var (index, id) in new[] { ItemIds.Energy, ItemIds.Exp, ItemIds.Gold, ItemIds.Jewel }.Index())
        {
            // The four sources stand in a row, 140 apart and centred on zero: index 0 gives x =
            // -210, then come -70, 70 and 210.
            var source = new Node(id, UISceneManager.IViewTiny) { LocalPosition = new(-210 + 140 * index, -200, 0) };
            KaUtil.PlayCurrencyAnim(source, Pickups, id);
        }
        SaveAfter(0.45f, "pickups-flying");
        SaveAfter(0.35f, "pickups-arriving");
    }

    [Shot("fx/gift-panels")]
    static void GiftPanels()
    {
        ProfileStage.SetUpForShot();
        foreach (
            var (type, item) in new[]
            {
                (RewardType_.Gold, ""),
                (RewardType_.Bag, "Ie_vit_01"),
                (RewardType_.Jewel, ""),
                (RewardType_.Bag, "Ie_exp_01"),
            }
        )
            GetRewardAnim.ShowRewardAnitmation(12345, type, RewardSource.FirstPayGift, item, null);
        // The waits follow on from one another, so the pictures fall 0.6, 1.15 and 1.95 seconds
        // after the panels are started.
        SaveAfter(0.6f, "gift-panels");
        SaveAfter(0.55f, "gift-panels-flying");
        SaveAfter(0.8f, "gift-panels-counts");
    }

    [Shot("fx/store-panel")]
    static void StorePanel()
    {
        ProfileStage.SetUpForShot();
        GetRewardAnim.ShowRewardAnitmation(300, RewardType_.Jewel, RewardSource.JewelStore, ItemIds.Jewel, null);
        Host.Wait(0.8f);
    }

    [Shot("fx/glints")]
    static void Glints()
    {
        UiStage.SetUpForShot();
        // Made outside the page so that PlayFlow can be called on it once Show has built the page.
        var sweep = new EffectFlowTexture();
        UiStage.Show(root =>
            Kit.Page(
                root,
                Kit.Spacer(),
                Kit.Row(
                    Glinting("icon_gift", "girft_texture"),
                    Glinting("icon_gold", "DisTexture"),
                    Glinting("icon_jewel", "Light")
                ),
                Kit.Picture("kit_stamp_danger").Size(220).With(sweep),
                Kit.Spacer()
            )
        );
        sweep.PlayFlow(true);
        Host.Wait(0.35f);

        static Piece Glinting(string icon, string name) =>
            Kit.Icon(icon, 160)
                .Over(Kit.Part(out ControRefreshLightEff _, glint => Kit.Icon(out glint.Tex, "", 160).Named(name)));
    }

    static void SaveAfter(float seconds, string name)
    {
        Host.Wait(seconds);
        Pictures.Save($"fx/{name}");
    }
}
