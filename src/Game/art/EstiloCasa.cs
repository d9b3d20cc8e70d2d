namespace TreintaDias;

/// <summary>The houses of the island: a painted house with a pitched roof, one with a zinc roof and shutters, a colonial front.</summary>
public enum EstiloCasa { Caribe, Zinc, Colonial }
