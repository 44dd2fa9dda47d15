/*
 * Helpers that read a size-limited text body from an HTTP request and write a JSON response.
 */
using Microsoft.AspNetCore.Http.Features;

namespace Sorvane.Server;

static class HttpContextExtensions
{
    /// <summary>The request's body, or null when it is longer than allowed or breaks off.</summary>
    public static async Task<string?> ReadTextAsync(this HttpContext context, int maxBytes)
    {
        // The limit must be set before the first read, because it is fixed once reading starts.
        // Exceeding it raises a kind of IOException, which the catch turns into null.
        context.LimitBody(maxBytes);
        try
        {
            using var reader = new StreamReader(context.Request.Body);
            return await reader.ReadToEndAsync();
        }
        catch (IOException)
        {
            return null;
        }
    }

    public static void LimitBody(this HttpContext context, int maxBytes) =>
        context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = maxBytes;

    public static Task WriteJsonAsync(this HttpContext context, string json) =>
        Results.Text(json, "application/json; charset=utf-8").ExecuteAsync(context);
}
