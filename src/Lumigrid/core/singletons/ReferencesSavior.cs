namespace Lumigrid;

/// <summary>A template's record of which component each path led to.</summary>
public sealed class ReferencesSavior : Component
{
    public List<RefLink> links = [];

    public sealed class RefLink
    {
        public string Path = "";
        public int inst;
        public Component? component;
    }
}
