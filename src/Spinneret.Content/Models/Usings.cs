global using Spinneret.Content.Models.Building;
