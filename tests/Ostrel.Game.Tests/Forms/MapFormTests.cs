using Ostrel.Data;

namespace Ostrel.Game.Tests;

public class MapFormTests : ScriptedGameTest
{
    [Theory]
    [InlineData(1, "current next lock lock")]
    [InlineData(2, "finished current next lock")]
    [InlineData(3, "finished finished current next")]
    [InlineData(4, "finished finished finished current")]
    [InlineData(5, "current next")]
    public void The_map_marks_the_chapters_and_opens_on_the_offer_of_the_next(int chapter, string looks)
    {
        Play(chapter);
        var price = Player.NextChapter!.UnlockCost;
        Player.AddRewardItem(price[0].ItemType, price[0].Count * new BIorF(2));
        Tap("level_map_btn");
        var parts = Shown("Content").Transform.SelfAndDescendants().Where(part => part.GameObject.ActiveInHierarchy);
        var states = parts.Select(part => part.Name.Split('_')).Where(name => name is [_, "state"]);
        Assert.Equal(looks.Split(' '), states.Select(name => name[0]));
        Assert.Equal([Player.NextChapter.Name], Texts("title_text"));
        Assert.False(Assert.Single(AllShown("build_btn")).Require<Button>().Interactable);

        Tap("close_btn");
        Player.AddRewardItem(price[1].ItemType, price[1].Count);
        Tap("level_map_btn");
        Tap("build_btn");
        Assert.Equal((chapter + 1, 0), (Chapter, Held(EnumRewardItem.DailyPoint)));
    }

    [Fact]
    public void The_popup_names_one_new_thing_at_a_time_and_sells_once_however_often_it_was_opened()
    {
        Play();
        GivePriceOfNextChapter();
        GivePriceOfNextChapter();
        int points = Held(EnumRewardItem.DailyPoint);
        Tap("level_map_btn");
        for (int opening = 0; opening < 2; opening++)
        {
            Tap("detail_btn");
            Tap("close_btn");
        }

        Tap("detail_btn");
        var captions = Data<DataMap>().GetMapData(2)!.ShowDes;
        Assert.Equal(captions.Count, AllShown("new_thing").Count());
        Assert.Empty(Texts("icon_name_text"));
        foreach (var (icon, caption) in AllShown("new_thing").Zip(captions))
        {
            Game.Tap(icon);
            Assert.Equal([caption], Texts("icon_name_text"));
        }

        Tap("build_btn");
        Assert.Equal((2, points / 2), (Chapter, Held(EnumRewardItem.DailyPoint)));
    }
}
