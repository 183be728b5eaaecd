// Put in front of every vertex shader. The shadow map lies on the ground: a point belongs where its shadow falls,
// and its depth is its height. Level ground thus has one depth, and the map can follow the player texel by texel.
uniform vec2 _LightCamPos;
uniform float _LightCamSize;
uniform vec2 shadowSlant;

const float ShadowHeight = 40.0;

vec3 shadowPlace(vec3 world)
{
    return vec3((world.xz + shadowSlant * world.y - _LightCamPos) / _LightCamSize, -world.y / ShadowHeight);
}
