// Compiled with and without TEXTURED. The locations are those of InstanceBuffer and MeshBuffers.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in mat3x4 model;
layout(location = 7) in vec4 _BaseColor;
layout(location = 8) in vec3 _EmissionColor;
layout(location = 9) in float _Transparency;
layout(location = 10) in float _Power;
layout(location = 11) in float _Pos;
layout(location = 12) in vec2 _Tiling;
layout(location = 13) in vec2 scrolled;
layout(location = 14) in float lit;

uniform mat4 viewProjection;
uniform vec3 eye;
uniform vec3 toSun;
uniform float shadowTexel;

out vec4 surface;
out vec4 addedAndLit;
out vec4 shadowPlaceAndFacing;
out vec2 gloss;
#ifdef TEXTURED
out vec2 texturePlace;
#endif

const float BandGone = 1.1;
const float BandReach = 0.3;
const float BandSwell = 0.18;

// The software renderer pays dearly for each pixel, so whatever can be worked out per vertex is.
void main()
{
    // Cofactors keep the normals true under an uneven scale.
    mat3 turn = mat3(model);
    vec3 across = cross(turn[1], turn[2]);
    vec3 n = normal * mat3(across, cross(turn[2], turn[0]), cross(turn[0], turn[1])) * sign(dot(turn[0], across));
    n *= inversesqrt(max(dot(n, n), 1e-30));

    float along = uv.y * 2.0 - 1.0;
    float onMesh = clamp((BandGone - abs(_Pos)) / (BandGone - 1.0), 0.0, 1.0);
    float band = smoothstep(0.0, 1.0, 1.0 - abs(along - _Pos) / BandReach) * onMesh;
    vec3 world = vec4(position, 1.0) * model + n * (band * BandSwell);
    vec3 toEye = normalize(eye - world);

    surface = color * _BaseColor;
    surface.a *= _Transparency;
    addedAndLit = vec4(_EmissionColor + surface.rgb * _Power + band * vec3(0.35, 0.4, 0.2), lit);

    // Stepping off the surface keeps it from shading itself.
    vec3 lifted = world + (n * vec3(1.6, 0.6, 1.6) + toSun * 0.6) * shadowTexel;
    shadowPlaceAndFacing = vec4(shadowPlace(lifted) * 0.5 + 0.5, dot(n, toSun));

    // Level ground would take the rim and the highlight as one wide glare.
    float rounded = lit * (1.0 - smoothstep(0.97, 1.0, n.y));
    gloss = vec2(dot(n, normalize(toEye + toSun)), 1.0 - abs(dot(n, toEye))) * rounded;

#ifdef TEXTURED
    texturePlace = uv * _Tiling + scrolled;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
}
