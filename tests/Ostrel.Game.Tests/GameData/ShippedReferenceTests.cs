/*
 * Checks the shipped tables against their text sources, the row classes, the enums, the assets and
 * each other. The base constructor boots the framework and preloads the tables before each test,
 * so the row checks at the bottom of the class read them straight through Require, Refers and
 * Rows. The first tests work from the files in the source folder instead: they compare file names,
 * headers and parsed cells with what the managers and row classes declare. State lives in the
 * static GameEntry, so a test that boots again or rebuilds a table replaces what the constructor
 * loaded.
 */
using Ostrel.Data;
using Ostrel.Tests;

namespace Ostrel.Game.Tests;

public sealed class ShippedReferenceTests : ShippedTablesTest
{
    /// <summary>
    /// Holds one text file per table; the file name without its extension is the table's name.
    /// </summary>
    private static readonly string s_sources = Path.Combine(AppContext.BaseDirectory, "TableSources");

    [Fact]
    public void Every_manager_loads_in_every_culture() => Cultures.InEach(() =>
    {
        // Each culture needs its own boot, because the constructor's preload ran in one culture
        // only. Booting also clears the log, so a complaint belongs to the culture being tried.
        Preload();
        GameEntry.Data.LoadAllData();
        Assert.Empty(Complaints);
    });

    /// <summary>
    /// Both sides are sorted but not made distinct, so a file that no manager requests fails, and
    /// so does one requested twice.
    /// </summary>
    [Fact]
    public void Every_table_file_is_requested_by_one_manager() => Assert.Equal(
        Directory.GetFiles(s_sources).Select(Path.GetFileNameWithoutExtension).Order(),
        GameEntry.Data.GetAllData().OfType<TableManager>().SelectMany(manager => manager.TableNames).Order());

    [Fact]
    public void Every_header_names_the_columns_of_its_row_class() => Assert.All(Directory.GetFiles(s_sources), file =>
    {
        // Header lines start with '#' and a tab. The first gives the column names and the second
        // their types.
        var header = File.ReadLines(file).Where(line => line is ['#', '\t', ..]).Select(line => line.Split('\t')).ToList();
        // Index comes before Skip and Where, so each column keeps its cell number in the file even
        // after comment columns are dropped.
        var baked = header[0].Zip(header[1]).Index().Skip(TableColumn.IdCell + 1).Where(column => column.Item.Second != "comment");

        Assert.Equal(TableRow.ColumnsOf(RowClass(file)).Select(column => (column.Cell, (column.Property.Name, column.Type.Name))), baked);
    });

    /// <summary>
    /// Text and baked bytes go through the same row class, and the two lists must agree in row
    /// order, ids and values.
    /// </summary>
    [Fact]
    public void Every_baked_table_holds_what_its_text_says() => Cultures.InEach(() => Assert.All(Directory.GetFiles(s_sources), file =>
    {
        var asset = AssetUtility.GetDataTableAsset(Path.GetFileNameWithoutExtension(file), fromBytes: true);
        Assert.Equal(
            Cells(RowClass(file), table => table.ParseData(File.ReadAllText(file))),
            Cells(RowClass(file), table => table.ParseData(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, asset)))));
    }));

    /// <summary>
    /// Refers reads each cell as a bar list of ids, so a single id and a list are checked alike. A
    /// fault is reported with its table, row and column.
    /// </summary>
    [Fact]
    public void The_registries_refer_to_rows_that_exist()
    {
        Refers<DRScene, DRAssetsPath>(nameof(DRScene.AssetId));
        Refers<DRSound, DRAssetsPath>(nameof(DRSound.AssetId));
        Refers<DRSound, DRSoundGroup>(nameof(DRSound.SoundGroupId));
        Refers<DRSound, DRSoundPlayParam>(nameof(DRSound.SoundPlayParamId));
        Refers<DRUIForm, DRAssetsPath>(nameof(DRUIForm.AssetId));
        Refers<DRUIForm, DRUIGroup>(nameof(DRUIForm.UIGroupId));
        Refers<DREntity, DRAssetsPath>(nameof(DREntity.AssetId));
        Refers<DREntity, DREntityGroup>(nameof(DREntity.EntityGroupId));
        Refers<DREntityGroup, DRPoolParam>(nameof(DREntityGroup.PoolParamId));
        Refers<DRItem, DRAssetsPath>(nameof(DRItem.AssetId));
        Refers<DRItem, DRItemGroup>(nameof(DRItem.ItemGroupId));
        Refers<DRItemGroup, DRPoolParam>(nameof(DRItemGroup.PoolParamId));
    }

    [Fact]
    public void The_economy_refers_to_rows_that_exist()
    {
        // The chapter's own id is the reference here: each chapter needs a map row with the same
        // id.
        Refers<DRChapter, DRMapDesUI>(nameof(DRChapter.Id));
        Refers<DRChapter, DRMachine>(nameof(DRChapter.InitialCurtain));
        Refers<DRChapter, DROrder>(nameof(DRChapter.OrderCanShow));
        Refers<DRChapter, DRFarmUpgrade>(nameof(DRChapter.InitialBee));
        Refers<DRChapter, DRFarmUpgrade>(nameof(DRChapter.InitialMachine));
        Refers<DRChapter, DRFarmUpgrade>(nameof(DRChapter.InitialWorker));
        Refers<DRChapter, DRNormalStorage>(nameof(DRChapter.InitialHoneyCollect));
        Refers<DRMachine, DREntity>(nameof(DRMachine.ModelMachine));
        Refers<DRMachine, DREntity>(nameof(DRMachine.ProductEntityId));
        Refers<DRMachine, DREntity>(nameof(DRMachine.FindPathProductEntityId));
        Refers<DRColdRoom, DRChapter>(nameof(DRColdRoom.UnlockChapter));
        Refers<DRColdRoomUpgrade, DRColdRoom>(nameof(DRColdRoomUpgrade.Type));
        Refers<DRInConveyor, DRChapter>(nameof(DRInConveyor.UnlockChapter));
        Refers<DRDock, DRChapter>(nameof(DRDock.UnlockChapter));
        Refers<DRLogisticsTruck, DRChapter>(nameof(DRLogisticsTruck.UnlockChapter));
        Refers<DRLogisticsTruck, DREntity>(nameof(DRLogisticsTruck.EntityId));
        Refers<DRLogisticsTruckUpgrade, DRLogisticsTruck>(nameof(DRLogisticsTruckUpgrade.Type));
        Refers<DRQuest, DREntity>(nameof(DRQuest.EntityId));
        Refers<DRQuest, DREntity>(nameof(DRQuest.CarEntityId));
    }

    /// <summary>
    /// The first four checks compare whole sequences, so a missing row, a surplus row, a wrong name
    /// or a different order fails.
    /// </summary>
    [Fact]
    public void Every_scene_sound_entity_and_farm_setting_has_its_row()
    {
        Assert.Equal(Members<EnumScene>(), Rows<DRScene>().Select(row => (row.Id, row.Name)));
        Assert.Equal(Members<EnumSound>(), Rows<DRSound>().Select(row => (row.Id, row.Name)));
        Assert.Equal(Members<EnumEntity>(), Rows<DREntity>().Select(row => (row.Id, row.Name)));
        Assert.Equal(Members<EnumFarm>(), Rows<DRFarm>().Select(row => (row.Id, row.Name)));
        // This goes one way: each form row needs an enum member of its id and name, but a member
        // without a row passes.
        Require<DRUIForm>(nameof(DRUIForm.Name), form => form.Name == Enum.GetName((EnumUIForm)form.Id));
    }

    [Fact]
    public void Assets_are_named_after_their_rows()
    {
        // Asset throws KeyNotFoundException if the asset row is missing, which ends the test
        // before Require can list its faults.
        Require<DRScene>(nameof(DRScene.AssetId), scene => Asset(scene.AssetId) == AssetUtility.GetSceneAsset(scene.Name));
        Require<DRSound>(nameof(DRSound.AssetId), sound => Asset(sound.AssetId) == AssetUtility.GetSoundAsset(sound.Name));
        Require<DRUIForm>(nameof(DRUIForm.AssetId), form => Asset(form.AssetId) == AssetUtility.GetUIFormAsset(form.Name));
        Require<DREntity>(nameof(DREntity.AssetId), entity => Asset(entity.AssetId) == AssetUtility.GetEntityAsset(entity.Name));
    }

    [Fact]
    public void The_sounds_sprites_and_procedures_that_rows_name_exist()
    {
        var general = Atlas(EAtlasName.UIGeneral);
        Require<DRSound>(nameof(DRSound.AssetId), sound => File.Exists(Path.Combine(AppContext.BaseDirectory, Asset(sound.AssetId))));
        // The table holds the class name without its namespace, and GetType gives null for a name
        // it can't find.
        Require<DRScene>(nameof(DRScene.Procedure), scene => typeof(GameEntry).Assembly.GetType($"Ostrel.{scene.Procedure}") is not null);
        Require<DRMachine>(nameof(DRMachine.IconMachine), machine => general.GetSprite(machine.IconMachine) is not null);
        Require<DRRewardItem>(nameof(DRRewardItem.Icon), item => general.GetSprite(item.Icon) is not null);
        // Descriptions and icons are parallel lists, so their counts must match.
        Require<DRMapDesUI>(nameof(DRMapDesUI.ShowDes), map => BarList.Texts(map.ShowDes).Count == BarList.Texts(map.ShowIcon).Count);

        var (main, maps) = (Atlas(EAtlasName.UIMainForm), Atlas(EAtlasName.UIMap));
        Require<DRTask>(nameof(DRTask.IconTaskPurpose), task => main.GetSprite(task.IconTaskPurpose) is not null);
        Require<DRTask>(nameof(DRTask.IconTaskFinished), task => main.GetSprite(task.IconTaskFinished) is not null);
        Require<DRPopupGuidance>(nameof(DRPopupGuidance.IconPopUI), popup => main.GetSprite(popup.IconPopUI) is not null);
        Require<DRMapDesUI>(nameof(DRMapDesUI.ShowIcon), map => BarList.Texts(map.ShowIcon).All(icon => maps.GetSprite(icon) is not null));

        var (portraits, trucks) = (Atlas(EAtlasName.UIOrder), Atlas(EAtlasName.UITruckForm));
        Require<DRQuest>(nameof(DRQuest.Name), customer => portraits.GetSprite(customer.Name) is not null);
        // The sprite names are built from the id: truck 2 needs icon_truck2, icon_truck2_an and
        // TruckDetailIcon_2.
        Require<DRLogisticsTruck>(nameof(DRLogisticsTruck.Id), truck =>
            new[] { $"icon_truck{truck.Id}", $"icon_truck{truck.Id}_an", $"TruckDetailIcon_{truck.Id}" }
                .All(icon => trucks.GetSprite(icon) is not null));
    }

    private static Type RowClass(string file) => DataTableExtension.FindRowClass(Path.GetFileNameWithoutExtension(file))!;

    private static string Asset(int id) => Row<DRAssetsPath>(id).AssetPath;

    private static SpriteAtlas Atlas(EAtlasName name) =>
        SpriteAtlas.Load(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, AssetUtility.GetUIAtlasAsset(name.ToString()))));

    /// <summary>
    /// Enum.GetValues sorts by unsigned value, so Skip(1) drops the lowest member, which has no
    /// row. The cast through object unboxes to int, so the enum's underlying type must be int.
    /// </summary>
    private static IEnumerable<(int, string)> Members<T>() where T : struct, Enum =>
        Enum.GetValues<T>().Skip(1).Select(member => ((int)(object)member, member.ToString()));

    /// <summary>
    /// Rebuilds the table of this row class from one source. It replaces the preloaded table, so
    /// rows from an earlier read can't mix in.
    /// </summary>
    private static List<(int, object?)> Cells(Type rowClass, Action<DataTableBase> read)
    {
        GameEntry.DataTable.DestroyDataTable(rowClass);
        var table = GameEntry.DataTable.CreateDataTable(rowClass);
        read(table);
        var columns = TableRow.ColumnsOf(rowClass);
        // Gives one pair per row and column, so 2 rows of 3 columns make 6 pairs. They are copied
        // into a list because the next call destroys the table.
        return [.. ((IEnumerable<TableRow>)table).SelectMany(row => columns.Select(column => (row.Id, column.Property.GetValue(row))))];
    }
}
