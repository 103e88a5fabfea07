namespace Orbano;

/// <summary>The steps by which the house network measures an install's worth, as the library's JSON gives them.</summary>
public sealed class ConversionModel
{
    public string name = "";
    public string keyword = "";
    public string ad_type = "";
    public ConversionLevel[] levels = [];

    public override string ToString() => Json.Write(this, indented: true);
}

/// <summary>One step of a conversion model.</summary>
public sealed class ConversionLevel
{
    public string keyword = "";
    public string link = "";
}
