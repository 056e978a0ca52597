/// <summary>The data of one weapon, for a level's own logic to read.</summary>
public sealed class Weapon : Asset
{
    public string weaponName = "";
    public int ammoCount;
    public int reload;
}
