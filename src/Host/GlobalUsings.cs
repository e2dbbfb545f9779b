global using Vaulters.Content.Kit;
global using Vaulters.Publisher.Seams;
