/*
 * Tests the save store of GlobalAM against real files: how keys map to paths, which keys are
 * refused, how parallel writers get along and what becomes of a failed write. Failures are
 * provoked by putting a plain file where AtomicFile expects its temporary folder; deleting that
 * file lets saves through again. Most tests save, then compare what GlobalAM returns with the
 * files themselves or with what it returns after a Restart.
 */
namespace Game.Tests;

public class SaveStoreTests : GameTest
{
    [Theory]
    [InlineData("SaveGame looprm", "", new[] { "" })]
    [InlineData("Continue", "Дом\n12", new[] { "Дом", "12" })]
    [InlineData("Console/Settings", "a\r\nb\rc", new[] { "a", "b", "c" })]
    public void AKeyIsOneFileOfTheTextAndALineFeed(string key, string text, string[] lines)
    {
        // The first text is longer, so any remainder of it left behind by the second save would
        // show in the byte comparison.
        GlobalAM.SaveData(key, "an older and longer save");
        GlobalAM.SaveData(key, text);

        string file = Assert.Single(Directory.GetFiles(GlobalAM.saveFolder, "*", SearchOption.AllDirectories));
        Assert.Equal(Path.Combine(Application.persistentDataPath, "Save", key), file);
        // The text is stored as given plus one line feed; line ends are sorted out on reading,
        // where "a\r\nb\rc" splits into three lines and the added line feed yields no extra one.
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(text + "\n"), File.ReadAllBytes(file));
        Assert.Equal(lines, GlobalAM.LoadData(key));
        Assert.True(GlobalAM.ExistsData(key));

        GlobalAM.DeleteData(key);
        Assert.False(GlobalAM.ExistsData(key));
    }

    [Fact]
    public void AFreshInstallReadsAsEmpty()
    {
        // A missing key reads as an empty array, without a warning and without leaving anything in
        // the save folder.
        Assert.Empty(GlobalAM.LoadData("Continue"));
        Assert.False(GlobalAM.ExistsData("Continue"));
        Assert.Empty(Directory.GetFileSystemEntries(GlobalAM.saveFolder));
        Assert.Empty(TakeWarnings());
    }

    [Fact]
    public void LinesAreMatchedWhole()
    {
        GlobalAM.SaveData("Flashes", "kvhchi\n42");
        Assert.True(GlobalAM.LoadDataStringExists("Flashes", "kvhchi"));
        // "kvh" is the beginning of a stored line, so a search for part of a line would wrongly
        // find it.
        Assert.False(GlobalAM.LoadDataStringExists("Flashes", "kvh"));
        // The index counts from zero, so 1 is the second line, "42".
        Assert.Equal(42, GlobalAM.LoadDataInt("Flashes", 1));
    }

    [Fact]
    public void AKeyNamedLikeATemporaryFileIsAKeyLikeAnyOther()
    {
        // This key looks like a working copy of "Cartridge", so saving that key next must neither
        // overwrite it nor clear it away.
        GlobalAM.SaveData("Cartridge.writing", "kept");
        GlobalAM.SaveData("Cartridge", "");

        Assert.Equal(["kept"], GlobalAM.LoadData("Cartridge.writing"));
        Assert.Equal(2, Directory.GetFiles(GlobalAM.saveFolder).Length);
    }

    [Fact]
    public void WritersOfOneFileOnSeveralThreadsDoNotFailEachOther()
    {
        string path = Path.Combine(GlobalAM.saveFolder, "Continue");

        // Which of the 160 texts wins is open, but it must be a whole one. An exception in any
        // writer would surface from Parallel.For and fail the test.
        Parallel.For(0, 160, new ParallelOptions { MaxDegreeOfParallelism = 8 }, n => GlobalAM.SaveFile(path, $"save {n}"));

        Assert.StartsWith("save ", Assert.Single(GlobalAM.LoadData("Continue")));
        Assert.Empty(Directory.GetFileSystemEntries(AtomicFile.temporaryFolder));
    }

    [Fact]
    public void AFailedWriteIsKeptInMemoryWarnedOnceAndWrittenWithTheNextSave()
    {
        GlobalAM.SaveData("Continue", "old");
        GlobalAM.SaveData("Gone", "");
        // Deleting without the recursive flag works just on an empty folder, so this also relies
        // on the saves above having left nothing in it.
        Directory.Delete(AtomicFile.temporaryFolder);
        File.WriteAllText(AtomicFile.temporaryFolder, "a file where the folder should be");

        Assert.False(GlobalAM.SaveData("Continue", "new"));
        Assert.False(GlobalAM.SaveData("SaveGame a", ""));
        // A delete that can't reach the disk is held back like a save: the key reads as gone at
        // once, and it adds no second warning.
        GlobalAM.DeleteData("Gone");
        Assert.Contains("could not be saved", Assert.Single(TakeWarnings()));
        Assert.True(GlobalAM.savesFailing);
        Assert.Equal(("new", true, false), (string.Join("|", GlobalAM.LoadData("Continue")), GlobalAM.ExistsData("SaveGame a"), GlobalAM.ExistsData("Gone")));
        // The disk still holds the old text while GlobalAM already answers "new" from memory.
        Assert.Equal("old\n", File.ReadAllText(Path.Combine(GlobalAM.saveFolder, "Continue")));

        File.Delete(AtomicFile.temporaryFolder);
        // Saving an unrelated key is enough to write out everything held back, including the
        // delete.
        Assert.True(GlobalAM.SaveData("Other", ""));
        Restart();
        Assert.Equal(("new", true, false), (string.Join("|", GlobalAM.LoadData("Continue")), GlobalAM.ExistsData("SaveGame a"), GlobalAM.ExistsData("Gone")));
        Assert.False(GlobalAM.savesFailing);
    }

    /// <summary>
    /// "Console" can't become a file because "Console/Dev" has made it a folder, so that save
    /// fails. The 230-letter key has nothing in its way and is stored, which is why a null
    /// `existing` means success in the checks below.
    /// </summary>
    [Theory]
    [InlineData("Console", "Console/Dev")]
    [InlineData("Save key 230", null)]
    public void AKeyThatCannotBeStoredFailsAloneAndEveryOtherKeyLands(string key, string existing)
    {
        key = key == "Save key 230" ? new string('k', 230) : key;
        if (existing != null) GlobalAM.SaveData(existing, "dev");

        bool stored = GlobalAM.SaveData(key, "text");
        // These saves come after the refused one and must land regardless, so one bad key may not
        // block the queue for the rest.
        GlobalAM.SaveData("Continue", "Location2");
        GlobalAM.SaveData("SaveGame 2ingame", "");
        GlobalAM.SaveData("Other", "");
        Restart();

        Assert.Equal(("Location2", true, true), (string.Join("|", GlobalAM.LoadData("Continue")), GlobalAM.ExistsData("SaveGame 2ingame"), GlobalAM.ExistsData("Other")));
        Assert.Equal(existing == null, stored);
        Assert.Equal(existing == null, GlobalAM.ExistsData(key));
        if (existing != null) Assert.Equal(["dev"], GlobalAM.LoadData(existing));
        Assert.Equal(existing == null ? 0 : 2, TakeWarnings().Length);
    }

    [Fact]
    public void ARefusedSaveIsTriedOnceMoreAtQuit()
    {
        Directory.CreateDirectory(GlobalAM.saveFolder);
        File.WriteAllText(AtomicFile.temporaryFolder, "a file where the folder should be");
        Assert.False(GlobalAM.SaveData("Continue", "Location5"));
        FlashTaker.SaveFlash("kvh");
        Assert.Equal(["kvh"], GlobalAM.LoadData(FlashTaker.SaveKey));
        Assert.Single(TakeWarnings());

        // Nothing is saved between removing the obstacle and the restart, so both values can have
        // reached the disk just through the attempt made on quitting.
        File.Delete(AtomicFile.temporaryFolder);
        Restart();

        Assert.Equal(("Location5", "kvh"), (string.Join("|", GlobalAM.LoadData("Continue")), string.Join("|", GlobalAM.LoadData(FlashTaker.SaveKey))));
    }

    [Fact]
    public void SavesOfManyKeysFromManyThreadsAllLand()
    {
        Parallel.For(0, 16, new ParallelOptions { MaxDegreeOfParallelism = 16 }, thread =>
        {
            // Each thread writes into a subfolder of its own, so 16 folders and 800 files are
            // created side by side. xUnit's assertion throws inside the loop and so fails the
            // test.
            for (int n = 0; n < 50; n++) Assert.True(GlobalAM.SaveData($"Thread {thread}/{n}", $"{thread} {n}"));
        });
        Restart();

        for (int thread = 0; thread < 16; thread++)
            for (int n = 0; n < 50; n++) Assert.Equal([$"{thread} {n}"], GlobalAM.LoadData($"Thread {thread}/{n}"));
        Assert.Empty(TakeWarnings());
    }

    [Theory]
    [InlineData("../victim")]
    [InlineData("Console/../../victim")]
    [InlineData("..\\victim")]
    [InlineData("{persistent}/victim")]
    [InlineData("")]
    public void AKeyCannotLeaveTheSaveFolder(string key)
    {
        // The absolute path is known just at run time, so the attribute carries a placeholder for
        // it.
        key = key.Replace("{persistent}", Application.persistentDataPath);
        string victim = Path.Combine(Application.persistentDataPath, "victim");
        // SaveFile takes a full path and not a key, which lets the test put a file outside the
        // save folder.
        GlobalAM.SaveFile(victim, "untouched");

        GlobalAM.SaveData(key, "overwritten");
        Assert.Contains("refused", Assert.Single(TakeWarnings()));
        Assert.Empty(GlobalAM.LoadData(key));
        // Deleting has to refuse the key as saving does; the intact file below covers both.
        GlobalAM.DeleteData(key);

        Assert.Equal("untouched\n", File.ReadAllText(victim));
        Assert.Empty(Directory.GetFileSystemEntries(GlobalAM.saveFolder));
    }

    [Fact]
    public void DataFilesAreFoundBesideTheApplicationAndNamesStayInTheirFolder()
    {
        Assert.Null(DataFolder.PathOf("Languages"));
        WriteData("Languages/English/VoiceOver.txt", "Pack");
        WriteData("VoiceOver.txt", "outside the languages");

        Assert.Equal(Path.Combine(Application.applicationPath, "Data", "Languages"), DataFolder.PathOf("Languages"));
        Assert.Equal(["Pack"], DataFolder.ReadLines("Languages", "English", "VoiceOver.txt"));
        // A VoiceOver.txt does exist one folder up, so an empty result means the ".." was turned
        // down and not that the file was missing.
        Assert.Empty(DataFolder.ReadLines("Languages", "..", "VoiceOver.txt"));
    }
}
