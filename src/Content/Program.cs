using Harborline.Content.Building;

if (args is not [var repository])
{
    Console.Error.WriteLine("Usage: Harborline.Content REPOSITORY");
    return 2;
}

try
{
    ContentBuild.Run(repository, Path.Combine(repository, "artifacts", "content"), ContentSteps.All);
    return 0;
}
catch (Exception fault)
{
    // In this shape, the build shows the line as an error of its own.
    Console.Error.WriteLine($"content : error : {fault.Message} {fault.StackTrace?.Split('\n')[0].Trim()}");
    Console.WriteLine(fault);
    return 1;
}
