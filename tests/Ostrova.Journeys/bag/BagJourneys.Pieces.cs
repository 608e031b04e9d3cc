/*
 * Calls the bag's pieces directly from code, where the other journeys click their way through. The
 * first journey jumps to a tab, equips a reel, previews its skins and opens the details window on
 * a bare icon. The second builds a small option roll by hand inside the open bag and follows its
 * animation and the input lock.
 */
namespace Ostrova.Journeys;

// What the bag offers to other windows, and no control of its own reaches.
static partial class BagJourneys
{
    [Journey]
    static void JumpsPreviewsEquipsPlainlyAndExplainsAnyIcon(Journey journey) =>
        journey.Launch(() =>
        {
            const string LakeReel = "Sr_0011_01";
            var player = OpenBag(new() { Level = 12, Items = [(LakeReel, 1)] });
            player.Wait(1);
            // The reel must be out of reach at first, or the wait after the jump would pass even
            // if the jump did nothing.
            Assert.False(player.CanPress(LakeReel));
            ViewTiny_NewBag.Instance.JumpGivenType(WaterTypes.Lake, BagViewItemType.Reel);
            player.WaitUntil(() => player.CanPress(LakeReel));
            player.Wait(1);

            player.Click(LakeReel);
            var popup = ViewTiny_NewBagItemInfo.Instance;
            // Equipping is called on the panel itself, and the wait then looks for the result in
            // the profile.
            popup.m_CurrentEquip.Equip();
            player.WaitUntil(() => Profile.m_EquipOn.ReelID == LakeReel);
            popup.m_CurrentEquipEffect.InitEffectTest(StoreItem.CreateStoreItemData(LakeReel)!, Owned(LakeReel));
            player.Wait(1);
            var cards = popup.m_CurrentEquipEffect.MSkinGrid.Node.Children;
            // Sixteen cards have indexes 0 to 15, so the second is skin 02 and the last is skin
            // 16.
            Assert.Equal((16, "T_Sr_0011_02", "T_Sr_0011_16"), (cards.Count, cards[1].Name, cards[^1].Name));

            var details = SingleView<ViewTiny_ComEquipDetails>.Instance;
            // With no equipment passed, the window shows the icon's name both as title and as
            // description.
            details.Open("icon_star", "", equip: null);
            player.Wait(1);
            Assert.Equal(("icon_star", "icon_star"), (details.lbl_ItemName.Text, details.m_lblDes.Text));
        });

    [Journey]
    static void RollsItsOptionsAndReleasesTheLock(Journey journey) =>
        journey.Launch(() =>
        {
            var player = OpenBag(new());
            player.Wait(1);
            var slot = new Node("Roll", ViewTiny_NewBag.Instance.mPanel.Node);
            Kit.Item(slot, 200, 40, Kit.Text(out var real).Literal("+5%"));
            var roll = slot.Attach(new ItemRoll { m_lblRealOption = real, m_tmRollOption = slot });
            // The three labels are copies of the real one, so it must be built and attached to the
            // roll first.
            roll.m_listRollRodOption = [.. Enumerable.Range(0, 3).Select(_ => roll.CopyLabel().Get<Label>()!)];

            // The lock is taken here by hand; the roll marked as last is what must release it.
            View_Masks.Instance.Lock(true);
            roll.PlayRollAnima(bLast: true);
            // Catches the animation midway, with all copies below their place, to show that the
            // lock still holds while they move.
            player.WaitUntil(() => roll.m_listRollRodOption.TrueForAll(option => option.Node.LocalPosition.Y < 0));
            Assert.True(View_Masks.IsLock);
            player.WaitUntil(() => !View_Masks.IsLock);
            player.Wait(1);
            // The real label and its copies must all come to rest at height 0.
            Assert.All<Label>(
                [real, .. roll.m_listRollRodOption],
                label => Assert.Equal(0, label.Node.LocalPosition.Y)
            );
        });
}
