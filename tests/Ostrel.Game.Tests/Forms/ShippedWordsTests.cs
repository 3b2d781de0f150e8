/*
 * Checks that the texts shipped in the data tables fit the labels that show them. A headless game
 * is brought into a level, the main form and the dialogue form supply the real labels, and TooLong
 * writes each row's words into one of them. Whatever overflows is returned as text, so a failure
 * names the words to shorten.
 */
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

public class ShippedWordsTests
{
    [Fact]
    public void Every_task_and_every_line_of_the_tutorial_fits_its_label()
    {
        using var game = HeadlessGame.InLevel();
        var main = PartsOf(EnumUIForm.UIMainForm);

        // The cells are narrowest when all of them are shown.
        foreach (var cell in main.FindTransform("task")!.Children)
            cell.GameObject.SetActive(true);

        var nextChapter = main.Require<UIBehavior>("next_chapter_task");
        var dialogue = PartsOf(EnumUIForm.UIGuideDialogueForm);
        Assert.Empty(TooLong<DRTask>(main.Require<RichText>("task_desc"), row => row.Message));
        Assert.Empty(TooLong<DRNextChapterTask>(nextChapter.Require<RichText>("task_desc"), row => row.Message));
        Assert.Empty(TooLong<DRDialogueGuidance>(dialogue.Require<RichText>("left_text"), row => row.Words));
    }

    private static UIBehavior PartsOf(EnumUIForm form) => GameEntry.UI.GetUIForm(form)!.GameObject.Require<UIBehavior>();

    private static IEnumerable<string> TooLong<TRow>(RichText label, Func<TRow, string> words) where TRow : DataRowBase, new()
    {
        // Activates the label and its parents up to the root, whose parent is null, so that the
        // label is measured as part of a shown form.
        for (var part = label.Transform; part is not null; part = part.Parent)
            part.GameObject.SetActive(true);

        foreach (var row in GameEntry.DataTable.GetDataTable<TRow>()!)
        {
            label.Text = words(row);
            if (label.Overflows)
                yield return label.Text;
        }
    }
}
