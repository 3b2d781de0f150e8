namespace Ostrel.Data;

/// <summary>The chapters, numbered from 1.</summary>
public sealed class DataChapter() : TableManager("Chapter")
{
    private OrderedDictionary<int, ChapterData> _chapterData = [];

    public int ChapterCount => _chapterData.Count;

    /// <summary>Ask this before looking at the next chapter: the last one has none.</summary>
    public bool HasChapter(int id) => _chapterData.ContainsKey(id);

    /// <exception cref="KeyNotFoundException">There is no such chapter.</exception>
    public ChapterData GetChapterData(int id) => _chapterData[id];

    protected override void OnLoad() => _chapterData = Map((DRChapter row) => new ChapterData(row));
}
