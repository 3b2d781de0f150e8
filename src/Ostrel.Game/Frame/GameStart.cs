using Ostrel.Data;

namespace Ostrel;

/// <summary>What a booted framework is given to run.</summary>
public static class GameStart
{
    /// <summary>Creates the data managers and enters the first procedure.</summary>
    public static void Run()
    {
        GameEntry.Localization.Helper = new JsonLocallizationHelper();
        GameEntry.Data.Init(DataManagers.CreateAll());
        GameEntry.Procedure.Start<ProcedureLaunch>(
            new ProcedureLaunch(),
            new ProcedureSplash(),
            new ProcedureInitResources(),
            new ProcedureCheckVersion(),
            new ProcedureUpdateVersion(),
            new ProcedureCheckResources(),
            new ProcedureUpdateResources(),
            new ProcedurePreload(),
            new ProcedureLoadingScene(),
            new ProcedureLevel(),
            new ProcedureLoading(),
            new ProcedureMenu());
    }
}
