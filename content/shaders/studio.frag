// For previews: lit from over the viewer's shoulder, whatever the scene's light and fog.
// names: Unlit/Texture, Unlit/FishBt
// vertex: surface
#include "scene.glsl"
#include "surface.glsl"

void main() {
    vec3 toEye = normalize(eyeAt - position);
    vec3 key = normalize(toEye + vec3(0.0, 0.9, 0.0) + 0.5 * vec3(toEye.z, 0.0, -toEye.x));
    pixel = shade(albedo(), key, vec3(1.0, 0.98, 0.94), vec3(0.58, 0.62, 0.68)) * opacityAndFront.x;
}
