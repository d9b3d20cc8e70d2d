namespace TreintaDias;

/// <summary>
/// Scenes a scene-change button can fade to, chosen in the builder; each member's name is the
/// scene's name (a <see cref="SceneNames"/> value). (The file is not called Escenas.cs because
/// the waiting-scene script <see cref="escenas"/> differs only in case, which some file systems
/// cannot tell apart.)
/// </summary>
public enum Escenas
{
    LevelPlayer = 0,
    inicio = 1,
    colmado = 2,
    intro = 3,
    telefono = 4,
}
