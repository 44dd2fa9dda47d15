namespace Sorvane.Data.Tables;

/// <summary>Ties a table's name, as the version tab and the CSV files have it, to its rows in a <see cref="SpecData"/>.</summary>
public abstract class SpecTable(string name)
{
    delegate ref T[] RowsOf<T>(SpecData spec);

    /// <summary>The version tab itself, which has no version and is not among <see cref="Versioned"/>.</summary>
    public static SpecTable Version { get; } = Of("version", spec => ref spec.specDataVersion);

    public static IReadOnlyList<SpecTable> Versioned { get; } =
    [
        Of("map", spec => ref spec.specMap),
        Of("option", spec => ref spec.specOption),
        Of("shop", spec => ref spec.specShopProduct),
        Of("localize", spec => ref spec.specLocalize),
        Of("mission", spec => ref spec.specMission),
        Of("collect", spec => ref spec.specCollect),
        Of("chapter", spec => ref spec.specChapter),
        Of("badword", spec => ref spec.specBadword),
        Of("offer", spec => ref spec.specOffer),
        Of("dailygift", spec => ref spec.specDailyGifts),
        Of("serialclear", spec => ref spec.specSerialClear),
        Of("zibbygift", spec => ref spec.specZibbyGifts),
        Of("briselpass", spec => ref spec.specBriselPasses),
        Of("tile", spec => ref spec.specTileSkins),
        Of("goldtournament", spec => ref spec.specGoldTournaments),
        Of("pickgame", spec => ref spec.specPickBoards),
        Of("profile", spec => ref spec.specProfiles),
    ];

    public static IReadOnlyList<SpecTable> All { get; } = [Version, .. Versioned];

    public string Name => name;

    public abstract Type RowType { get; }

    public static SpecTable? Find(string name) => Versioned.FirstOrDefault(table => table.Name == name);

    /// <summary>The table's rows, or null when the set was read from a text that lacks the table or has holes in it.</summary>
    public abstract Array? GetRows(SpecData spec);

    public abstract void SetRows(SpecData spec, Array? rows);

    static Typed<T> Of<T>(string name, RowsOf<T> rowsOf) => new(name, rowsOf);

    sealed class Typed<T>(string name, RowsOf<T> rowsOf) : SpecTable(name)
    {
        public override Type RowType => typeof(T);

        public override Array? GetRows(SpecData spec) => rowsOf(spec) is { } rows && rows.All(row => row is not null) ? rows : null;

        public override void SetRows(SpecData spec, Array? rows) => rowsOf(spec) = (T[])rows!;
    }
}
