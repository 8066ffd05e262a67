/// <summary>The colour scheme of a choice menu.</summary>
public enum TypeSyleQuestDialogue
{
    normal = 0,
    horror = 1,
}
