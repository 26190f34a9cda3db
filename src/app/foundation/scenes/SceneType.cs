/// <summary>
/// Identifies the scenes to load; None, the zero value, stands for no scene.
/// </summary>
public enum SceneType { None, Menu, Results, Cartela, Rotafin, Ambulo, Landing }
