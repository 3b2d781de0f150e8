/*
 * Does its set-up in one go on entry and changes to the splash procedure on the first update, when
 * OnEnter has fully run. The build information is read first and the default dictionary last,
 * after the language setting and the variant.
 */
namespace Ostrel;

/// <summary>The first procedure: reads what is built in, and fixes the language and the resource variant.</summary>
public sealed class ProcedureLaunch : GameProcedure
{
    protected override void OnEnter(ProcedureOwner fsm)
    {
        GameEntry.BuiltinData.InitBuildInfo();
        InitLanguageSettings();
        InitCurrentVariant();
        GameEntry.BuiltinData.InitDefaultDictionary();
    }

    protected override void OnUpdate(ProcedureOwner fsm, float elapseSeconds, float realElapseSeconds) =>
        fsm.ChangeState<ProcedureSplash>();

    private static void InitLanguageSettings()
    {
        GameEntry.Setting.SetInt(Constant.Setting.Language, (int)Language.English);
        GameEntry.Setting.Save();
    }

    private static void InitCurrentVariant()
    {
        // In editor resource mode no variant is set.
        if (GameEntry.Base.EditorResourceMode)
            return;

        // A language other than the two Chinese ones falls back to "en-us".
        string variant = GameEntry.Localization.Language switch
        {
            Language.ChineseSimplified => "zh-cn",
            Language.ChineseTraditional => "zh-tw",
            _ => "en-us",
        };
        GameEntry.Resource.SetCurrentVariant(variant);
        Log.Info("Init current variant complete.current variant :{0}.", variant);
    }
}
