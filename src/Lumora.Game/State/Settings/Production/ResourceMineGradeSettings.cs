/*
 * Carries the values that describe one mine grade: its resource, price, effect, level and texts.
 * It computes nothing, and as a struct it is copied on assignment, so a changed copy leaves the
 * source as it was.
 */
namespace Lumora.State;

/// <summary>One grade of a mine, as the library shows it.</summary>
internal struct ResourceMineGradeSettings
{
    [Serialized] internal ResourceType _resourceType;
    /// <summary>
    /// Null in a default value, so check it before reading the price.
    /// </summary>
    [Serialized] internal ResourceSet? _price;
    [Serialized] internal GradeType _gradeType;
    [Serialized] internal float _gradeValue;
    [Serialized] internal int _gradeLevel;
    [Serialized] internal string? _gradeValueDescription;
    [Serialized] internal string? _gradeDescriptionKey;

    internal readonly ResourceType ResourceType => _resourceType;
    internal readonly ResourceSet? Price => _price;
    internal readonly GradeType Type => _gradeType;
    internal readonly float Value => _gradeValue;
    internal readonly int Level => _gradeLevel;
    internal readonly string? GradeValueDescription => _gradeValueDescription;
    internal readonly string? GradeDescriptionKey => _gradeDescriptionKey;
}
