/// <summary>
/// One entry of the core console's folder tree: a folder when it has entries of its own, else a file. An entry that can be hidden
/// is the last of its folder, and every folder shows at least one entry; the listing relies on both.
/// </summary>
public class GamesCore_Main_Folder
{
    /// <summary>The label's line in the row template's table.</summary>
    public int nameFolder;

    /// <summary>Goes back to the top folder.</summary>
    public bool isBack;

    /// <summary>A file whose <see cref="eventClick"/> does the work, so the player says nothing about it.</summary>
    public bool needChange;

    public GameEvent eventClick = new();
    public GamesCore_Main_Folder[] folders = [];

    /// <summary>Gets no row.</summary>
    public bool dontShow;
}
