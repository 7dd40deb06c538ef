/*
 * Wraps one request for the handlers in Routes, combining the copy that Traffic recorded as a
 * feature with route and query values.
 */
using System.Globalization;
using Microsoft.AspNetCore.Http.Features;

namespace PepperLagoon.LocalBackend;

/// <summary>What an endpoint may ask about the request it answers.</summary>
public sealed class Call(HttpContext http)
{
    public SeenRequest Request { get; } = http.Features.GetRequiredFeature<SeenRequest>();

    public string Segment(string name) => $"{http.Request.RouteValues[name]}";

    public string Query(string name) => http.Request.Query[name].ToString();

    /// <summary>
    /// A missing or non-numeric value throws FormatException, which Routes answers with status 400.
    /// </summary>
    public int Number(string name) => int.Parse(Query(name), CultureInfo.InvariantCulture);
}
