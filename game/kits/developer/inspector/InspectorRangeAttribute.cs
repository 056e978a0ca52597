/// <summary>Asks an inspector to show a number as a slider between two limits.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InspectorRangeAttribute(float min, float max) : Attribute
{
    public float Min => min;

    public float Max => max;
}
