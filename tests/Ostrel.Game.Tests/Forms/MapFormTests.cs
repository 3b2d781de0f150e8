/*
 * Plays a scripted game up to a chosen chapter, then drives the chapter map and its detail popup
 * by tapping named parts. Play must come first, since the player and the price of the next chapter
 * are read from the running level. Expectations compare what the map shows with the player's
 * balance, which the tests set directly, and a purchase is proved by the new chapter number
 * together with the points left over.
 */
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
        // Twice the first price and none of the second, so a button that checked just one currency
        // would be enabled here.
        Player.AddRewardItem(price[0].ItemType, price[0].Count * new BIorF(2));
        Tap("level_map_btn");
        var parts = Shown("Content").Transform.SelfAndDescendants().Where(part => part.GameObject.ActiveInHierarchy);
        // Keeps names of exactly two parts ending in "state": "next_state" gives "next", while
        // "next_chapter_state" would split into three and be dropped.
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
        // Two prices are held, so a second sale would be affordable and would show in the final
        // count.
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
        // Zip stops at the shorter sequence, so unequal counts have to fail here first.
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

    [Theory]
    [InlineData(1, "the next chapter's point and its popup")]
    [InlineData(4, "the offer at the top of the first page")]
    public void The_offers_follow_what_the_player_holds_while_they_are_open(int chapter, string offers)
    {
        Play(chapter);
        Player.AddPlant((int)EnumMachine.Honey);
        Player.UnlockPlantAuto((int)EnumMachine.Honey);
        // High enough that one pay tips the balance, however large the later chapters' prices.
        Player.SetPlantLevel((int)EnumMachine.Honey, 250);
        Player.CurrentLevel.CurrentStoragedHoney = 1000;
        Game.RunSeconds(1);
        GameEntry.UI.GetUIForm(EnumUIForm.UINewPlantPopForm)?.Close();
        Game.RunSeconds(1);
        var (cash, points) = (Player.NextChapter!.UnlockCost[0], Player.NextChapter.UnlockCost[1]);
        // One below the price, with the points already complete, so cash alone decides when the
        // offer opens.
        Player.userData.RewardItems[cash.ItemType] = new BIorF(cash.Count.bi - 1);
        Player.AddRewardItem(points.ItemType, points.Count);

        Tap("level_map_btn");
        if (IsShown("detail_btn"))
            Tap("detail_btn");
        // In chapter 1 the map and the popup each carry a buy button. The count also keeps the
        // later All checks on buttons from passing on an empty sequence.
        Assert.Equal(chapter == 1 ? 2 : 1, AllShown("build_btn").Count());
        AssertOffered(false);

        // The automated plant pays as it works, with the map and the popup over it.
        Game.RunUntil(() => Player.CheckCostEnough(cash), maxSeconds: 30);
        Game.Step();
        AssertOffered(true);

        // As a purchase made elsewhere would.
        Player.AddRewardItem(points.ItemType, -points.Count);
        Game.Step();
        AssertOffered(false);
        // Distinct folds the map's and the popup's copies into one text, so a stale copy would
        // leave two.
        Assert.Equal([$"0/{IntStringUtility.BIorFToString3Point01(points.Count)}"], Texts("honey_point_cost_text").Distinct());

        void AssertOffered(bool canPay)
        {
            // Read anew at each call, because the plant keeps changing the balance.
            string held = $"{IntStringUtility.BIorFToString3Point01(Player.GetRewardItemNum(cash.ItemType))}/{IntStringUtility.BIorFToString3Point01(cash.Count)}";
            Assert.True(Texts("cash_cost_text").All(text => text == held), offers);
            Assert.True(AllShown("build_btn").All(button => button.Require<Button>().Interactable == canPay), offers);
        }
    }
}
