layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 tint;
layout(location = 3) in vec3 added;
layout(location = 4) in vec4 clip;
layout(location = 5) in vec4 uvPatch;

uniform mat4 viewProjection;

out vec2 fragmentUv;
flat out vec4 fragmentTint;
flat out vec3 fragmentAdded;
flat out vec4 uvLimits;
out vec4 insideClip;

void main()
{
    fragmentUv = uv;
    fragmentTint = vec4(tint.rgb * tint.a, tint.a);
    fragmentAdded = added;
    uvLimits = vec4(uvPatch.xy, uvPatch.xy + uvPatch.zw);
    insideClip = vec4(position.xy - clip.xy, clip.zw - position.xy);
    gl_Position = viewProjection * vec4(position, 1.0);
}
