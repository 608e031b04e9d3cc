/*
 * Opens the ten-chest window with rewards that lack the grade it features, lets its opening
 * sequence run, and checks that the screen button becomes usable and calls the closing callback
 * exactly once.
 */
namespace Ostrova.Tests;

public sealed class ChestOpeningTests : UiTest
{
    // A ten-pack whose rewards lack the sure grade, or hold nothing, still ends by its button.
    [Theory]
    [InlineData("")]
    [InlineData("Rod_0001_01,Bait_0001_01")]
    public void ATenPackClosesByItsButtonWhateverItHolds(string rewards)
    {
        string[] items = rewards.Split(',', StringSplitOptions.RemoveEmptyEntries);
        ka_GameData.LoadData(new ContentPackage(ContentFolder.Root).ConfigurationText);
        // Guards the premise: if the loaded tables gave one of these ids grade 5, the case would
        // no longer test a pack without that grade.
        Assert.DoesNotContain(items, id => StoreItem.CreateStoreItemData(id)?.m_nGrade == 5);
        int closed = 0;
        var window = ViewTiny_OpenBoxTenAnim.Instance;
        window.Show(ChestType.GoldBox_Store, [.. items.Select(id => new Equip { ID = id, Count = 1 })], () => closed++);
        Pass(15);
        Assert.Equal(items.Length, window.list_Items.Count);
        Assert.True(window.btn_Screen.isEnabled);
        window.btn_Screen.onClick!(window.btn_Screen.Node);
        Assert.Equal(1, closed);
    }
}
