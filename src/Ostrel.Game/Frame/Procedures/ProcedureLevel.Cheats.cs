using Ostrel.Data;

namespace Ostrel;

// The debug console's cheats. Only finishing the guide saves; the others change the player data in memory, which the next
// save writes.
public sealed partial class ProcedureLevel
{
    private static readonly BIorF s_oneBillion = new(1_000_000_000);

    private static DataPlayer Player => GameEntry.Data.GetData<DataPlayer>();

    private void CheatHandler(object sender, GameEventArgs e)
    {
        switch ((EnumCheat)((CheatEventArgs)e).CheatType)
        {
            case EnumCheat.PlantRepositroyAddFullProduct:
                FillPlantRepository();
                break;
            case EnumCheat.AddOneBillionCash:
                Player.AddRewardItem(EnumRewardItem.Cash, s_oneBillion);
                break;
            case EnumCheat.AddOneBillionCoin:
                Player.AddRewardItem(EnumRewardItem.HoneyCoin, s_oneBillion);
                break;
            case EnumCheat.AddOneBillionHoneyPoint:
                Player.AddRewardItem(EnumRewardItem.DailyPoint, s_oneBillion);
                break;
            case EnumCheat.FinishCurrentSceneGuide:
                FinishCurrentSceneGuide();
                break;
            case EnumCheat.ClearCash:
                Player.AddRewardItem(EnumRewardItem.Cash, -Player.GetRewardItemNum(EnumRewardItem.Cash));
                break;
        }
    }

    /// <summary>
    /// Fills the plant repository with honey and yogurt, each box on the next free place. A repository without a limit, as the
    /// first chapter's is, is filled as far as its shelves show boxes: counting up to its nominal capacity would never end.
    /// </summary>
    private void FillPlantRepository()
    {
        if (levelControl?.GetLogic<EntityProcessingPlantManager>(levelControl.GetProcessingPlantManagerID())?.GetEntityPlantRepository()
            is not { } repository)
            return;

        var stock = repository.MyEntityData;
        int capacity = stock.MaxStorage == int.MaxValue ? EntityDataPlantRepository.ProductInstanceMaxStorage : stock.MaxStorage;
        for (int missing = capacity - stock.CurrentStorage; missing > 0; missing--)
            repository.AddProduct(GameEntry.World.Random.Range(0, 2) == 0 ? EnumMachine.Honey : EnumMachine.Yogurt);
    }

    /// <summary>Finishes the chapter's guide groups that are left, and opens the features that they lead to.</summary>
    private static void FinishCurrentSceneGuide()
    {
        var finished = new List<int>();
        foreach (var group in GameEntry.Data.GetData<DataGuide>().GetGuideGroupsByChapter(Player.CurrentLevel.CurrentLevel))
        {
            if (Player.CheckGuideFinished(group.Id))
                continue;
            Player.FinishGuideGroup(group.Id);
            finished.Add(group.Id);
        }

        if (finished is [.., int last])
            Player.userData.CurrentGuideGroupId = last;

        foreach (var function in GameEntry.Data.GetData<DataFunction>().GetAllFunctionData())
        {
            if (function.UnlockType is FunctionOpenCondition.ReceiveGuide or FunctionOpenCondition.FinishGuide
                && finished.Contains(function.OpenRequiredValue))
            {
                GameEntry.Event.Fire(GameEntry.Debugger, OpenFunctionEventArgs.Create((EnumFunction)function.Id));
                Log.Info("Function unlocked: {0} (ID: {1})", (EnumFunction)function.Id, function.Id);
            }
        }

        Player.SaveData(forceSave: false);
    }
}
