namespace TreintaDias;

/// <summary>
/// A badge level's content as the badge loader copies it: the template it stands for, whose
/// street is made and handed to the level (Tony's start, the police, the cameras) when the copy wakes.
/// </summary>
public sealed class ContenidoInsignia : Platform.GameScript
{
    public LevelTemplate Plantilla;

    /// <summary>The street made for this copy, once made.</summary>
    public LevelContent Contenido;

    public override void Start()
    {
        if (Plantilla == null) return;
        Contenido = LevelContent.Build(Plantilla);
        var loader = LoaderSystem.system;
        if (loader != null && loader.Owner.Scene == Owner.Scene) loader.Colocar(Contenido);
        else Contenido.Root.SetParent(Owner);
    }
}
