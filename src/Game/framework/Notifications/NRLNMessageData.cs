using System.Text.Json.Serialization;

namespace Norvo;

[JsonConverter(typeof(JsonStringEnumConverter))]
public enum NRLM_DAY_OF_WEEK
{
    ALL,
    MON,
    TUE,
    WED,
    THU,
    FRI,
    SAT,
    SUN,
}

/// <summary>A reminder that recurs every day, or on one day of each week.</summary>
public sealed record NRLNMessageData
{
    /// <summary>The stem of the keys of its notifications.</summary>
    public string Key { get; init; } = "";

    public NRLM_DAY_OF_WEEK DayOfWeek { get; init; }

    /// <summary>How many weeks ahead it is scheduled.</summary>
    public int RegisterCount { get; init; } = 4;

    public int Hour { get; init; }

    public int Minute { get; init; }

    public string Title { get; init; } = "";

    /// <summary>One is drawn at random for each notification.</summary>
    public string[] Descriptions { get; init; } = [];
}
