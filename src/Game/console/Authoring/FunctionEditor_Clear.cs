/// <summary>A level designer's tool that strips its object when added in the editor; in the game it does nothing.</summary>
public class FunctionEditor_Clear : Behaviour;
