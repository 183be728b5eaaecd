in vec2 fragmentUv;
flat in vec4 fragmentTint;
flat in vec3 fragmentAdded;
flat in vec4 uvLimits;
in vec4 insideClip;

uniform sampler2D atlas;

out vec4 color;

// Colours are premultiplied throughout. Clipping happens here so that a list costs no draw call of its own.
void main()
{
    // With smoothed edges a pixel's centre may lie outside its triangle, and would read a neighbour in the atlas.
    vec4 texel = textureLod(atlas, clamp(fragmentUv, uvLimits.xy, uvLimits.zw), 0.0) * fragmentTint;
    vec2 inside = min(insideClip.xy, insideClip.zw);
    color = vec4(min(texel.rgb + fragmentAdded * texel.a, texel.a), texel.a) * step(0.0, min(inside.x, inside.y));
}
