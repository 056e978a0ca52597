// Makes the banners, pages and videos of the local server's house ads. It needs ffmpeg with libx264.
//
//   dotnet run --project scripts/house_ads -- server/creatives

using Pierside.HouseAds;

if (args is not [var folder] || !Directory.Exists(folder))
    throw new ArgumentException("Name the folder to write to, such as server/creatives.");

foreach (var campaign in new Campaign[] { new KiteCourier(), new OrbitOrchard(), new PancakePeak() })
{
    var stem = Path.Combine(folder, campaign.Name.ToLowerInvariant().Replace(' ', '-'));
    Studio.WriteBanner(campaign, $"{stem}-banner.png", 320, 50);
    Studio.WriteBanner(campaign, $"{stem}-tablet.png", 728, 90);
    Studio.WritePage(campaign, $"{stem}-page.html");
    Studio.WriteVideo(campaign, $"{stem}-video.mp4");
}
