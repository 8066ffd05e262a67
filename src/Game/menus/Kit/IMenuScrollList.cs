/// <summary>On the parent of <see cref="ButtonMouseClick"/>s: scrolls them.</summary>
public interface IMenuScrollList
{
    /// <summary>The focus marker takes the size of the focused button.</summary>
    bool changeCopyRect { get; }

    /// <summary>A key is about to move the focus to one of the buttons.</summary>
    void FollowKeys();
}
